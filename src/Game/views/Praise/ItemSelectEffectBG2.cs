namespace Marigold.Game.Views;

/// <summary>The halo behind the chosen item that also sparkles when it arrives.</summary>
public sealed class ItemSelectEffectBG2 : SelectionHalo
{
    static ItemSelectEffectBG2? instance;

    public static ItemSelectEffectBG2? Instance => Made(ref instance, "ItemSelectEffectBGPrefab2");

    public override void ShowParticle() => ParticleManager.Instance.Show(Node.Position, "SmallSuccess", null, false);

    protected override void OnCreated() => instance = this;
}

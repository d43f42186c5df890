namespace Marigold.Game.Interaction;

/// <summary>A step that sets off an effect where its object stands, for ten seconds, and moves the run on at once.</summary>
public sealed class ParticleDisplay : UIInteractiveItem
{
    const float EffectLife = 10;

    public Node? prefab;

    protected override void OnEnabled()
    {
        if (prefab is not null)
        {
            var effect = prefab.Copy(This.Parent);
            effect.Position = This.Position;
            effect.GetOrAdd<DestroyByTime>().time = EffectLife;
        }
        NextStep();
    }
}

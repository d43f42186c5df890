namespace Marigold.Game.Views;

/// <summary>An item that appears at the start of its path and travels along it, sparkling a second later.</summary>
public sealed class ItemDisplayAnim2 : ItemDisplayAnimBase
{
    const float SparkleDelay = 1;

    public bool AutoParticle = true;

    public string soundName = "huanyifu";

    public UIMovePath movePath;

    public override void Show()
    {
        MyUGUI.FadeWithRay(Node, 1, 0);
        movePath.Move();
        MySuperInvoke.Run(SparkleDelay, () =>
        {
            if (AutoParticle && Node.IsAlive()) ParticleManager.SmallSuccess(Node);
            MyPlaySound.Play(soundName);
        });
    }

    protected override void OnCreated()
    {
        MyUGUI.FadeWithRay(Node, 0, 0);
        if (movePath.posArray is [var first, ..] && first.IsAlive()) Node.Position = first.Position;
    }
}

namespace Marigold.Game.Views;

/// <summary>An item that appears over everything and grows to its size, with a sparkle when it gets there.</summary>
public sealed class ItemDisplayAnim3 : ItemDisplayAnimBase
{
    public float time = 1;

    public float scaleEndValue = 1;

    public bool AutoParticle = true;

    Tween? grow;

    public override void Show()
    {
        MyUGUI.ToTop(Node);
        MyUGUI.FadeWithRay(Node, 1, 0);
        grow?.Kill();
        grow = Node.ScaleTo(scaleEndValue, time);
        CancelCalls(nameof(ShowEnd));
        CallLater(nameof(ShowEnd), time);
    }

    protected override void OnCreated() => MyUGUI.FadeWithRay(Node, 0, 0);

    void ShowEnd()
    {
        if (AutoParticle) ParticleManager.SmallSuccess(Node);
        MyPlaySound.Play("huanyifu");
        Node.RemoveComponentTry<DrawLayer>();
    }
}

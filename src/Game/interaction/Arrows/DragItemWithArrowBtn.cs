namespace Marigold.Game.Interaction;

/// <summary>A drag item whose arrow chain shows only while the child carries it, to be traced with the item in hand.</summary>
public sealed class DragItemWithArrowBtn : DragItem
{
    const float ChainFadeTime = 0.2f;

    /// <summary>The chain to trace while the item is carried.</summary>
    public ArrowOrbitBtn btn;

    Node? Chain => btn.OrNull()?.Node;

    public void ChangeArrowBtn(ArrowOrbitBtn btnNew)
    {
        btn = btnNew;
        if (isActive) MyUGUI.Fade(Chain, 1, ChainFadeTime);
    }

    public override void DragStart()
    {
        base.DragStart();
        // A refused pick-up (disarmed, or another item carried) leaves the chain hidden, as nothing would hide it again.
        if (isPickUp) MyUGUI.FadeWithRay(Chain, 1, ChainFadeTime);
    }

    public override void BackHomeSetting(float duration)
    {
        base.BackHomeSetting(duration);
        MyUGUI.Fade(Chain, 0, ChainFadeTime);
    }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        MyUGUI.FadeWithRay(Chain, 0, 0);
    }
}

namespace Marigold.Game.Supermarket;

/// <summary>The spot on a fly where the swatter lands: the swatter snaps in, swings down once, and the fly is knocked out.</summary>
public sealed class GhostChuiZiAnim : DragItemAnimLauncher
{
    const float SnapTime = 0.1f, SwingDelay = 0.1f, SwingTime = 0.2f, SwingBackTime = 0.1f;
    const float HitDelay = 0.4f, ReturnDelay = 0.6f;
    static readonly Vector3 SwungDown = new(0, 0, -30);

    /// <summary>Where the swatter is held and swung.</summary>
    public Node slot;

    /// <summary>Switched off when the target first runs.</summary>
    public Node? xingXingGO;

    public override void AnimPlay(Node item) => MySuperInvoke.Run(Swat(item));

    public void Finish() => finEvent.Raise();

    protected override void OnFirstRun() => GameObjectTools.SetActive(xingXingGO, false);

    IEnumerable<float> Swat(Node swatter)
    {
        TakeItem(swatter);
        var fly = Node.InParents<GhostItemCtrl>();
        fly?.AnimStop();
        MyUGUI.ToTop(swatter);
        swatter.SetParent(slot);
        swatter.MoveLocalTo(Vector2.Zero, SnapTime);
        swatter.TurnTo(Vector3.Zero, SnapTime);
        Clock.Scale = 1;
        GhostGame.Existing?.EndTeaching();
        yield return SwingDelay;

        if (slot.IsAlive()) slot.TurnTo(SwungDown, SwingTime).Then(() => slot.OrNull()?.TurnTo(Vector3.Zero, SwingBackTime));
        yield return HitDelay - SwingDelay;

        MyPlaySound.Play("苍蝇拍");
        if (fly.IsAlive()) fly.BeAttacked();
        yield return ReturnDelay - HitDelay;

        HandBack(swatter);
    }
}

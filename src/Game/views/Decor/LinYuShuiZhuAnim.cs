namespace Marigold.Game.Views;

/// <summary>A water drop that appears, waits, runs down and fades, over and over; one of its looks is drawn for each run.</summary>
public sealed class LinYuShuiZhuAnim : FinishingComponent
{
    const float FadeInTime = 0.25f, LeastWait = 0.5f;
    static readonly Vector2 RunDown = new(0, -50);

    /// <summary>The drop, with its looks as children when it has several.</summary>
    public Node moveItem;

    public void Play() => MySuperInvoke.Run(Run());

    IEnumerable<float> Run()
    {
        if (IsDestroyed) yield break;
        if (moveItem.Children.Count > 1) GameObjectTools.SetActive(moveItem.Children, Dice.Roll(0, moveItem.Children.Count));
        moveItem.LocalPosition = Vector2.Zero;
        MyUGUI.Fade(moveItem, 1, FadeInTime);
        yield return LeastWait + Dice.Between(1, 2);

        var time = Dice.Between(3, 5);
        MyUGUI.AnchorMoveToWithFade(moveItem, RunDown, time);
        yield return time;
        if (!IsDestroyed) Play();
    }

    protected override void OnFirstRun() => Play();
}

namespace Marigold.Game.Views;

/// <summary>Shows off an upgraded item: it appears, spins, hops up and settles, with a fanfare.</summary>
public sealed class ItemShowAnim : Component
{
    const float FadeTime = 0.2f, RiseTime = 0.5f, FallTime = 1.5f, Rise = 150;

    /// <summary>The picture that hops.</summary>
    public Node image;

    public void Show()
    {
        MyUGUI.Fade(Node, 1, FadeTime);
        var spin = Node.Get<UIRotate>();
        spin?.PlayAnim();
        image.MoveLocalTo(new(0, Rise), RiseTime).Then(() => image.MoveLocalTo(Vector2.Zero, FallTime));
        MySuperInvoke.Run(RiseTime + FallTime, () =>
        {
            spin?.Stop();
            MyPlaySound.Play("小升级");
        });
    }
}

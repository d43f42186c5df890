/*
 * Opens the second more-games view of the domestic coordinator, or of the overseas one for
 * HonorHaiWai; for any other build, or without a live manager, a tap does nothing.
 */
namespace Marigold.Game.Publisher;

/// <summary>The second more-games button, for the second view.</summary>
public sealed class MoreGameBtn2 : Component
{
    public void Click()
    {
        if (MyADManager.Live is not { } manager) return;
        if (manager.IsGuoNei) Canvas_Start_Honor.Instance?.ShowMoreGameView2();
        else if (manager.aDType == MyADManager.ADType.HonorHaiWai) Canvas_Start_Honor_overseas.Instance?.ShowMoreGameView2();
    }

    protected override void OnFirstRun() => Node.Get<Button>()?.Clicked.Listen(Click);
}

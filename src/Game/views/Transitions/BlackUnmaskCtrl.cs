namespace Marigold.Game.Views;

/// <summary>The spotlight wipe: the screen goes black but for a hole that closes in on one spot, where a hand may point.</summary>
public sealed class BlackUnmaskCtrl : UnmaskWipe
{
    const float HandFadeTime = 1;

    /// <summary>The hole in the black.</summary>
    public Node unmaskImage;

    /// <summary>Kept where the hole is.</summary>
    public Node blockImg;

    public bool withHand;

    /// <summary>The pointing hand, shown at the hole when <see cref="withHand"/> is on.</summary>
    public Node? handTran;

    public void Show()
    {
        CloseIn([unmaskImage], blockTouches: true);
        UpdateBlockPos();
    }

    /// <summary>The same, with the hole at a world point.</summary>
    public void Show(Vector2 position)
    {
        unmaskImage.Position = position;
        Show();
    }

    public void ShowImmediate()
    {
        ShowAtOnce([unmaskImage], blockTouches: true);
        UpdateBlockPos();
    }

    public void ShowImmediate(Vector2 position)
    {
        unmaskImage.Position = position;
        ShowImmediate();
    }

    public void UpdateBlockPos()
    {
        blockImg.Position = unmaskImage.Position;
        if (!withHand || !handTran.IsAlive()) return;
        // A hide's fade-out of the hand may still be running.
        handTran.Get<UIGroup>()?.KillTweens();
        MyUGUI.FadeImmediate(handTran, 1);
        handTran.Active = true;
        handTran.Position = unmaskImage.Position;
    }

    public void Hide()
    {
        OpenOut([unmaskImage]);
        MyUGUI.FadeWithRay(handTran, 0, HandFadeTime);
    }

    public void HideImmediate()
    {
        MyUGUI.FadeWithRay(handTran, 0, 0);
        HideOverlay();
    }

    protected override void OnCreated()
    {
        HideOverlay();
        GameObjectTools.SetActive(handTran, false);
    }
}

namespace Marigold.Game.Views;

/// <summary>Steps through a row of panels: the one shown goes, and a moment later the next one comes.</summary>
public sealed class UIButtonChange : Component
{
    const float ShowGap = 0.8f;

    public ViewItemDisplay[] viewItems = [];

    /// <summary>The panel now shown.</summary>
    public int index;

    public void Play()
    {
        if (index < 0 || index >= viewItems.Length) return;
        viewItems[index].OrNull()?.Hide();
        index++;
        CallLater(nameof(ShowItem), ShowGap);
    }

    public void ShowItem()
    {
        if (index >= viewItems.Length || viewItems[index].OrNull() is not { } panel) return;
        panel.Show();
        // The panel's own steps, when it has them, start with it.
        panel.Node.Get<UIInteractiveManager>()?.Play();
    }
}

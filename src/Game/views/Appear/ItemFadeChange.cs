namespace Marigold.Game.Views;

/// <summary>An item that changes its look: the old one fades out as the new one fades in.</summary>
public sealed class ItemFadeChange : Component
{
    const float FadeTime = 0.5f;

    public Node itemNew;
    public Node itemOld;

    public void Show()
    {
        MyUGUI.Fade(itemOld, 0, FadeTime);
        MyUGUI.Fade(itemNew, 1, FadeTime);
    }

    public void Play() => Show();

    public void AnimPlay() => Show();

    public void PlayAnim() => Show();

    /// <summary>Takes the children "new" and "old" for the looks that aren't set, and shows the old one.</summary>
    public void EditorInit()
    {
        if (!itemNew.IsAlive() && Node.Find("new") is { } found) itemNew = found;
        if (!itemOld.IsAlive() && Node.Find("old") is { } old) itemOld = old;
        if (!itemNew.IsAlive() || !itemOld.IsAlive()) return;
        MyUGUI.FadeImmediate(itemOld, 1);
        MyUGUI.FadeImmediate(itemNew, 0);
    }
}

namespace Marigold.Game.Views;

/// <summary>Puts a grouped view where any code can show or hide it, as dragging does to get it out of the way.</summary>
public sealed class UIView : Component
{
    static UIView? instance;

    /// <summary>Registers this view when it is made; the one made last is the registered one.</summary>
    public bool IsInstance = true;

    public static UIView? Instance => instance.OrNull();

    public static void Show() => Instance?.SelfShow();

    public static void Hide() => Instance?.SelfHide();

    public void SelfShow() => Node.Get<ViewDisplay>()?.Show();

    public void SelfHide() => Node.Get<ViewDisplay>()?.Hide();

    protected override void OnCreated()
    {
        if (IsInstance) instance = this;
    }
}

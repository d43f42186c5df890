namespace Marigold.Game.Views;

/// <summary>The overlay that asks the child to wait while a video starts; it comes and goes without animation.</summary>
public sealed class WaitView : Singleton<WaitView>
{
    public void Show() => Node.GetOrAdd<ViewItemDisplay>().ShowImmediately();

    public void Hide() => Node.GetOrAdd<ViewItemDisplay>().HideImmediately();
}

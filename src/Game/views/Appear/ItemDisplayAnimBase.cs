namespace Marigold.Game.Views;

/// <summary>An item that makes an entrance when asked, by name or by a scene's event.</summary>
public abstract class ItemDisplayAnimBase : FinishingComponent
{
    public virtual void Show() { }

    /// <summary>Points an arrow at the item.</summary>
    public virtual void ShowGuide()
    {
        Log.Info("ShowGuide");
        Guide.Instance?.CreateArrowAt(Node);
    }

    public virtual void HideGuide() { }

    public void AnimPlay()
    {
        Log.Info("AnimPlay 11");
        Show();
    }

    public void PlayAnim()
    {
        Log.Info("PlayAnim 11");
        Show();
    }

    /// <summary>Every link of a scene's chain answers "Play"; these items wait for their show instead.</summary>
    public void Play() { }
}

namespace Marigold.Game.Supermarket;

/// <summary>An old, dusty good that lights its edge when it is ready to be thrown away.</summary>
public abstract class OldGoodsItemBase : Component
{
    /// <summary>The picture that gets the edge: the first child with a picture when unset.</summary>
    public Node? displayImg;

    public void ShowOutLine() => SetOutLine(true);

    protected override void OnFirstRun()
    {
        displayImg ??= Node.Children.FirstOrDefault(child => child.Get<Picture>() is not null);
        if (displayImg is null) Log.Error($"{Node.Name}: no picture to light the edge of.");
        SetOutLine(false);
    }

    void SetOutLine(bool on) => displayImg.OrNull()?.GetOrAdd<Outline>().Enabled = on;
}

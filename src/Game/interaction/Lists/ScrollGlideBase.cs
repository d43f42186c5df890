namespace Marigold.Game.Interaction;

/// <summary>A list that glides its scroll view along its axis from one value to another over a stretch of game time.</summary>
/// <remarks>The value goes through the axis's scroll bar, or straight to the scroll view when it has none.</remarks>
public abstract class ScrollGlideBase : Component
{
    bool? horizontal;

    protected static float Now => (float)Clock.Now;

    protected virtual ScrollView? View => Node.Get<ScrollView>();

    /// <summary>The axis, taken at the first ask: the direction check switches axes off while a finger is down.</summary>
    protected bool Horizontal => horizontal ??= View is { Horizontal: true } && !OnlyVertical;

    /// <summary>Lists that always glide up and down.</summary>
    protected virtual bool OnlyVertical => false;

    protected virtual ScrollBar? Bar => View is { } view ? Horizontal ? view.HorizontalBar : view.VerticalBar : null;

    /// <summary>0 is the left end or the bottom, 1 the right end or the top.</summary>
    protected float Value
    {
        get => Bar?.Value ?? (View is { } view ? Horizontal ? view.Value.X : view.Value.Y : 0);
        set
        {
            if (Bar is { } bar) bar.Value = value;
            else if (View is { } view) view.Value = Horizontal ? view.Value with { X = value } : view.Value with { Y = value };
        }
    }

    /// <summary>The glide that runs from its start for its length.</summary>
    protected abstract (float Start, float Length, float From, float To) Glide { get; }

    protected override void OnFrame()
    {
        var (start, length, from, to) = Glide;
        if (Now <= start + length) Value = float.Lerp(from, to, length > 0 ? (Now - start) / length : 1);
    }
}

namespace Marigold.Scenes;

/// <summary>Points at the open category's first design, over and over, until the child has put something on.</summary>
public sealed class WardrobeHint : DressUpManagerBase
{
    const string Key = "WardrobeHint";

    /// <summary>Long enough for the item list to run down and glide back to its top.</summary>
    const float Delay = 1.2f;

    public BasicGridAdapter? items;

    bool chosen;

    public override void OnEvent(DressUpEvent eventType)
    {
        base.OnEvent(eventType);
        if (chosen) return;
        if (eventType.EventName == DressUpEvent.ChangeItemName)
        {
            chosen = true;
            Guide.Instance?.Cancel(Key);
            Guide.Instance?.End();
        }
        else if (eventType.EventName == DressUpEvent.ChangeTypeName) CallLater(nameof(Point), Delay);
    }

    public void Point()
    {
        if (chosen || items?.GetItemViewsHolder(0) is not { } first) return;
        Guide.Instance?.Cancel(Key);
        Guide.Instance?.CreateAtLoop(first.root, Key);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Guide.Instance?.Cancel(Key);
    }
}

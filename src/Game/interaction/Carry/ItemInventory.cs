namespace Marigold.Game.Interaction;

/// <summary>A pile that counts its units and shows how full it is, its pictures filling one after another.</summary>
public sealed class ItemInventory : Component
{
    const float ChangeTime = 0.5f;

    /// <summary>Units held; callers keep it within 0 and <see cref="itemCountMax"/>.</summary>
    public int itemCount;

    public int itemCountMax = 10;

    /// <summary>The fill, in order; without any, the pile itself.</summary>
    public Node?[] displayArray = [];

    /// <summary>Raised by each unit added that leaves the pile full.</summary>
    public readonly SceneEvent fullEvent = new();

    public bool HaveItem() => itemCount > 0;

    public bool HaveSpace() => itemCount < itemCountMax;

    public void AddItem()
    {
        itemCount++;
        UpdateDisplay(ChangeTime);
        if (itemCount >= itemCountMax) fullEvent.Raise();
    }

    public void RemoveItem()
    {
        itemCount--;
        UpdateDisplay(ChangeTime);
    }

    /// <summary>Each entry covers an equal band of the fill and shows the share of its band that is full.</summary>
    public void UpdateDisplay(float time)
    {
        var fill = (float)itemCount / itemCountMax;
        var bands = displayArray.Length;
        for (var i = 0; i < bands; i++)
        {
            if (displayArray[i].OrNull() is not { } entry) continue;
            var (low, high) = ((float)i / bands, (float)(i + 1) / bands);
            var alpha = fill < low ? 0 : fill >= high ? 1 : (fill - low) / (1f / bands);
            var group = entry.GetOrAdd<UIGroup>();
            group.KillTweens();
            if (time <= 0)
            {
                group.Alpha = alpha;
                continue;
            }
            group.FadeTo(alpha, time);
            if (entry.Children.Count > 0 && entry.Children[0] is var first && first.Get<ParticleEmitter>() is { } sparkles)
            {
                first.Active = alpha > 0;
                if (alpha > 0) sparkles.Play();
            }
        }
    }

    public void UpdateDisplayTest() => UpdateDisplay(0);

    protected override void OnFirstRun()
    {
        if (displayArray is [] or [null, ..]) displayArray = [Node];
        foreach (var entry in displayArray) entry.OrNull()?.GetOrAdd<UIGroup>();
        UpdateDisplay(0);
    }
}

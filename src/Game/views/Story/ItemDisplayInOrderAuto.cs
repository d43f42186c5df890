namespace Marigold.Game.Views;

/// <summary>A list of items shown one after another by itself, the whole list in a set time.</summary>
public sealed class ItemDisplayInOrderAuto : ItemDisplayInOrder
{
    /// <summary>The first item is on show from the start, and the steps go on from it.</summary>
    public bool AutoShowFirstItem = true;

    /// <summary>The seconds that the whole list takes.</summary>
    public float duration;

    public override void Init()
    {
        base.Init();
        if (AutoShowFirstItem && count > 0) MyUGUI.FadeImmediate(displayArray[0], 1);
    }

    public override void Play()
    {
        currentIndex = AutoShowFirstItem ? 0 : -1;
        ShowNext();
    }

    public override bool ShowNext()
    {
        var more = base.ShowNext();
        if (currentIndex < count - 1) MySuperInvoke.Run(duration / count, () => ShowNext());
        return more;
    }
}

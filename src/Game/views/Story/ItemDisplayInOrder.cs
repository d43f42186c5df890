namespace Marigold.Game.Views;

/// <summary>A list of items of which one shows at a time, stepped forward or back with a fade or a pop; held by a component.</summary>
public class ItemDisplayInOrder
{
    const float StepTime = 0.5f, FastTime = 0.1f, PopTime = 0.5f;

    /// <summary>Its children are the items while <see cref="displayArray"/> is empty.</summary>
    public Node? displayTranParent;

    /// <summary>The items, in showing order.</summary>
    public Node[] displayArray = [];

    /// <summary>Only a fade, a fast fade or a pop shows anything.</summary>
    public DisplayAnimType displayAnimType = DisplayAnimType.Fade;

    /// <summary>The item on show: -1 before the first, and past the last it goes on counting.</summary>
    public int currentIndex;

    public bool autoDisplayFirstItem;

    /// <summary>The last item stays on show, and showing it is the end.</summary>
    public bool displayLastItem = true;

    /// <summary>Raised by every step that is at the end.</summary>
    public readonly SceneEvent finishEvent = new();

    public int count => displayArray.Length;

    public virtual void Init()
    {
        if (displayArray.Length == 0 && displayTranParent.IsAlive()) displayArray = [.. displayTranParent.Children];
        HideAllImmediate();
        currentIndex = -1;
        if (autoDisplayFirstItem) ShowNext();
    }

    /// <summary>Starts again from the first item.</summary>
    public virtual void Play()
    {
        HideAllImmediate();
        currentIndex = -1;
        ShowNext();
    }

    /// <summary>One step forward; true while more follow.</summary>
    public virtual bool ShowNext()
    {
        var old = currentIndex;
        currentIndex = old + 1;
        if (!displayLastItem || old != count - 1) SetDisplay(old, false);
        SetDisplay(currentIndex, true);
        var limit = displayLastItem ? count - 1 : count;
        if (currentIndex < limit) return true;
        finishEvent.Raise();
        return false;
    }

    /// <summary>One step back; true while earlier items remain.</summary>
    public virtual bool ShowFinal()
    {
        var old = currentIndex;
        currentIndex = old - 1;
        SetDisplay(old, false);
        SetDisplay(currentIndex, true);
        if (currentIndex > 0) return true;
        finishEvent.Raise();
        return false;
    }

    public void HideAllImmediate()
    {
        foreach (var item in displayArray.Where(Liveness.IsAlive))
        {
            Still(item);
            MyUGUI.FadeImmediate(item, 0);
        }
    }

    public void SetDisplay(int index, bool value)
    {
        if (index >= 0 && index < count) ShowItem(displayArray[index], value, StepTime);
    }

    /// <summary>Shows or hides one item; the duration is that of a plain fade.</summary>
    public void ShowItem(Node item, bool isShow, float duration)
    {
        if (!item.IsAlive()) return;
        Still(item);
        switch (displayAnimType)
        {
            case DisplayAnimType.Fade:
                MyUGUI.Fade(item, isShow, duration);
                break;
            case DisplayAnimType.FadeFast:
                MyUGUI.Fade(item, isShow, FastTime);
                break;
            case DisplayAnimType.Scale when isShow:
                MyUGUI.ScaleAndFade(item, true, PopTime, Ease.OutBack);
                break;
            case DisplayAnimType.Scale:
                MyUGUI.Fade(item, false, FastTime);
                break;
        }
    }

    /// <summary>Stops the item's moves and fades where they are.</summary>
    static void Still(Node item)
    {
        item.KillTweens();
        item.Get<UIGroup>()?.KillTweens();
    }
}

namespace Marigold.Game.Interaction;

/// <summary>Tells, once per press on a list button, whether the finger went sideways or up and down, and holds the list's other axis still until the finger lifts.</summary>
public sealed class DragDirectionCheckBtn : Component, IPressHandler
{
    /// <summary>Screen pixels that the finger must travel on one axis before anything is decided.</summary>
    const float DecideFrom = 25;

    /// <summary>Screen pixels from the press beyond which a frame decides nothing.</summary>
    const float DecideWithin = 100;

    /// <summary>How many times the one axis must outrun the other for the lenient choice.</summary>
    const float Lead = 9;

    public readonly SceneEvent HorizontalEvent = new(), VerticalEvent = new();

    /// <summary>The press now held still waits for its decision.</summary>
    public bool mouseMoveCheck;

    /// <summary>Where the press began, in screen pixels.</summary>
    public Vector3 mouseStartPos;

    /// <summary>The scroll view on the button or above it, found at the first run.</summary>
    public ScrollView? scrollRect;

    /// <summary>The axes that the scroll view had at the first run.</summary>
    public bool checkVertical, checkHorizontal;

    /// <summary>Sideways must clearly win, and up and down merely win; off, the other way round.</summary>
    public bool firstHorizontal = true;

    /// <summary>A press that began on the button is still held.</summary>
    public bool isPointerDown;

    public void AddHorizontalListener(Action action) => HorizontalEvent.Listen(action);

    public void AddVerticalListener(Action action) => VerticalEvent.Listen(action);

    public void RemoveHorizontalListener(Action action) => HorizontalEvent.Unlisten(action);

    public void RemoveVerticalListener(Action action) => VerticalEvent.Unlisten(action);

    /// <summary>Gives up the decision of the press now held.</summary>
    public void CheckEnd() => mouseMoveCheck = false;

    public void ScrollRectVerticalEnable(bool value)
    {
        if (checkVertical && scrollRect.IsAlive()) scrollRect.Vertical = value;
    }

    public void ScrollRectHorizontalEnable(bool value)
    {
        if (checkHorizontal && scrollRect.IsAlive()) scrollRect.Horizontal = value;
    }

    void IPressHandler.OnPress()
    {
        mouseMoveCheck = isPointerDown = true;
        mouseStartPos = new(Finger.Position, 0);
    }

    protected override void OnFirstRun()
    {
        scrollRect = Node.InParents<ScrollView>();
        if (scrollRect is null) return;
        (checkVertical, checkHorizontal) = (scrollRect.Vertical, scrollRect.Horizontal);
    }

    protected override void OnFrame()
    {
        if (isPointerDown && !Finger.IsDown)
        {
            isPointerDown = false;
            if (checkVertical) ScrollRectVerticalEnable(true);
            if (checkHorizontal) ScrollRectHorizontalEnable(true);
        }
        if (mouseMoveCheck && isPointerDown) Decide(Finger.Position - new Vector2(mouseStartPos.X, mouseStartPos.Y));
    }

    void Decide(Vector2 moved)
    {
        var (dx, dy) = (Math.Abs(moved.X), Math.Abs(moved.Y));
        if ((dx < DecideFrom && dy < DecideFrom) || moved.Length() > DecideWithin) return;

        var (a, b) = firstHorizontal ? (1f, Lead) : (Lead, 1f);
        if (dx * a > b * dy)
        {
            Log.Info("左右");
            HorizontalEvent.Raise();
            ScrollRectVerticalEnable(false);
        }
        else if (dx < dy)
        {
            Log.Info("上下");
            VerticalEvent.Raise();
            ScrollRectHorizontalEnable(false);
        }
        mouseMoveCheck = false;
    }
}

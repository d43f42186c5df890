namespace Marigold.Game.DressUpSystem;

/// <summary>A category button of the dress-up: a tap, or a swipe across its list's scrolling, opens the category's items.</summary>
public sealed class DressUpClass1BtnClick : Component
{
    /// <summary>The drag-direction check decides only after the list has settled in.</summary>
    const float InitDelay = 0.1f;

    public DressUpSystemCreate2? modelManager;

    protected override void OnCreated() => Node.GetOrAdd<Button>().Clicked.Listen(Click);

    protected override void OnFirstRun() => CallLater(nameof(InitInvoke), InitDelay);

    public void Click()
    {
        if (modelManager.IsAlive() && Node.Get<DressUpDataItem>() is { } tag) modelManager.ChangeClass1(tag);
    }

    /// <summary>A swipe across the list's scrolling direction counts as a tap.</summary>
    public void InitInvoke()
    {
        if (Node.Get<DragDirectionCheckBtn>() is not { } check) return;
        if (check.checkVertical) check.AddHorizontalListener(Click);
        if (check.checkHorizontal) check.AddVerticalListener(Click);
    }
}

namespace Marigold.Game.Views;

/// <summary>One rolling digit of a counter: a column of digit pictures that slides a digit at a time.</summary>
/// <remarks>
/// The column's last picture repeats its first, so that the jump back to the top after it doesn't show.
/// A request stops at whichever target, the digit or the count of steps, its stepping meets first.
/// </remarks>
public sealed class ScoreboardItem : Component
{
    /// <summary>The column of digit pictures, one every <see cref="numHeight"/> units downwards; index i shows at local y numHeight × i.</summary>
    public Node contentRect;

    /// <summary>Seconds for one step.</summary>
    public float spentTimeWith1Num = 0.1f;

    /// <summary>The index of the picture shown.</summary>
    public int currentValue;

    /// <summary>The steps counted, never wrapped.</summary>
    public int currentTotalValue;

    public int targetValue;
    public float numHeight = 55;
    public bool forwardMovement = true;

    /// <summary>The number of digit pictures, counted when the strip first runs.</summary>
    public int childCount;

    /// <summary>The count of steps to stop at; negative for none.</summary>
    public int endTotalValue = -1;

    /// <summary>The index to stop at; negative for none.</summary>
    public int endValue = -1;

    Tween? step;

    /// <summary>Rolls to an index; a negative one rolls on for good.</summary>
    public void ToNum(int value)
    {
        endValue = value;
        Begin(value < 0 || (value != currentValue && CanLandOn(value)));
    }

    public void ToTotalNum(int newValue) => ToTotalNum(newValue, 0);

    /// <summary>Counts from one number to another, a step for each; the strip starts from where it stands.</summary>
    public void ToTotalNum(int toValue, int fromValue)
    {
        endTotalValue = toValue;
        currentValue = currentTotalValue = fromValue;
        Begin(toValue > fromValue);
    }

    public void LoopRun() => ToNum(-1);

    public void Test() => ToNum(6);

    public void ToNext()
    {
        if (currentValue + 1 == childCount) Jump(0);
        currentValue++;
        currentTotalValue++;
        Slide();
    }

    public void ToPrevious()
    {
        if (currentValue == 0) Jump(childCount - 1);
        currentValue--;
        currentTotalValue++;
        Slide();
    }

    /// <summary>Stops on a target that is met, and steps on otherwise.</summary>
    public void CheckIsEnd()
    {
        if (endValue >= 0 && currentValue == endValue) return;
        if (endTotalValue >= 0 && currentTotalValue == endTotalValue) return;
        Step();
    }

    protected override void OnFirstRun() => childCount = contentRect.Children.Count;

    // A request that its stepping could never end, or that is met already, would roll for good; it shows its start instead.
    void Begin(bool rolls)
    {
        step?.Kill();
        if (rolls && childCount > 1) Step();
        else Jump(currentValue);
    }

    // Going forward the first picture is never landed on, and going back the last; both show the same digit.
    bool CanLandOn(int index) => forwardMovement ? index >= 1 && index < childCount : index >= 0 && index < childCount - 1;

    void Step()
    {
        if (forwardMovement) ToNext();
        else ToPrevious();
    }

    void Jump(int index)
    {
        currentValue = index;
        contentRect.LocalPosition = contentRect.LocalPosition with { Y = numHeight * index };
    }

    void Slide()
    {
        step?.Kill();
        step = contentRect.MoveLocalYTo(numHeight * currentValue, spentTimeWith1Num).Eased(Ease.Linear).Then(CheckIsEnd);
    }
}

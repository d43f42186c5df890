namespace Marigold.Game.Supermarket;

/// <summary>The scale's needle: it swings round the dial as goods are put on the pan, a little further for each.</summary>
public sealed class ScaleNeedle : Component
{
    const float StepDegrees = 34, MostDegrees = 300, SwingTime = 0.6f;

    /// <summary>The goods put on the pan lie below it.</summary>
    public Node pan;

    int weighed;

    protected override void OnFrame()
    {
        var count = pan.Children.Count;
        if (count == weighed) return;
        weighed = count;
        // The dial reads clockwise, and turns are counted the other way.
        Node.TurnTo(new Vector3(0, 0, -Math.Min(count * StepDegrees, MostDegrees)), SwingTime).Eased(Ease.OutBack);
    }
}

namespace Marigold.Scenes;

/// <summary>Points the hint layer's hand at a button a moment after it appears, and again while it waits, until it is pressed or goes.</summary>
sealed class ButtonHint : Component
{
    const float Again = 5;

    /// <summary>Seconds from its appearing to the first pointing.</summary>
    public float delay = 1.5f;

    public void Point()
    {
        if (!Finger.IsDown) Guide.Instance?.CreateAt(Node);
        CallLater(nameof(Point), Again);
    }

    protected override void OnEnabled() => CallLater(nameof(Point), delay);

    protected override void OnDisabled()
    {
        CancelCalls();
        Guide.Instance?.End();
    }
}

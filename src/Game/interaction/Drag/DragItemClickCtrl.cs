namespace Marigold.Game.Interaction;

/// <summary>Tells a tap on its node from a drag: a press let go after little travel raises <see cref="clickEvent"/>.</summary>
public sealed class DragItemClickCtrl : PressTravel
{
    /// <summary>Less pointer travel than this, in pixels, is a tap.</summary>
    const float TapTravel = 10;

    public readonly SceneEvent clickEvent = new();

    protected override void Released()
    {
        if (moveDistance < TapTravel) clickEvent.Raise();
    }
}

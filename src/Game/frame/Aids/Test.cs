namespace Marigold.Game.Frame;

/// <summary>Measures how far the finger travels while it presses this node, and notes each press in the log.</summary>
public sealed class Test : PressTravel
{
    protected override void OnFirstRun() => Node.GetOrAdd<PointerDown>().trigger.Listen(() => Log.Info("PointerDown"));
}

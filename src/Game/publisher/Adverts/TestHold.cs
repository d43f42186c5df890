namespace Marigold.Game.Publisher;

/// <summary>The hidden gestures that try the advert service: a touch held long enough counts once, then starts over.</summary>
public static class TestHold
{
    /// <summary>Adds the frame's time while held, or starts over when not; true on the frame the hold reaches its length.</summary>
    public static bool Reached(ref float touchTime, bool held, float seconds)
    {
        if (!held)
        {
            touchTime = 0;
            return false;
        }
        touchTime += Clock.Delta;
        Log.Info($"touchTime:{touchTime}");
        if (touchTime < seconds) return false;
        touchTime = 0;
        return true;
    }
}

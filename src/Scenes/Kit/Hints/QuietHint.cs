namespace Marigold.Scenes;

/// <summary>A hint that shows once the child has touched nothing for a few seconds, and again each time as long again goes by.</summary>
abstract class QuietHint : Component
{
    /// <summary>Seconds without a touch before the hand shows, and between its showings.</summary>
    const float Wait = 5;

    double quietSince;

    /// <summary>Points the hand at what to do now, if anything.</summary>
    protected abstract void Show();

    protected override void OnEnabled() => quietSince = Clock.Now;

    protected override void OnFrame()
    {
        if (Finger.IsDown) quietSince = Clock.Now;
        if (Clock.Now < quietSince + Wait) return;
        quietSince = Clock.Now;
        Show();
    }
}

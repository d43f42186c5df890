namespace Marigold.Game.Publisher;

public sealed partial class MyADManager
{
    const int TestFingers = 5;
    const float TestTouchSeconds = 5, FastTime = 10;

    /// <summary>How long exactly five fingers have been down.</summary>
    public float touchTime;

    protected override void OnFrame()
    {
        TakeAnswers();
        if (!this.IsAlive()) return;
        // On a desktop W and S are also the game's own keys, and these would undo every freeze.
        if (AdvertSettings.Current.DeveloperKeys)
        {
            if (Keyboard.WentDown(Key.W)) Clock.Scale = FastTime;
            if (Keyboard.WentDown(Key.S)) Clock.Scale = 1;
        }
        ReloadStaleVideo();
        WatchTestTouch();
    }

    /// <summary>Five fingers held for five seconds ask for a video with nothing to grant, to try the service.</summary>
    void WatchTestTouch()
    {
        if (TestHold.Reached(ref touchTime, Finger.TouchCount == TestFingers, TestTouchSeconds)) ShowRewardVideo();
    }
}

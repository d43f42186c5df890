/*
 * Counts from the start time that Play stores, working out the seconds left afresh from the clock
 * each frame, so slow frames add no drift. When that number differs from shown, a Tick sequence
 * shrinks the label, swaps its text and grows it back. Once shown is 0, Finish ends the count.
 */
using System.Globalization;

namespace Marigold.Game.Frame;

/// <summary>A number that counts the seconds down to 0, shrinking away and popping back with a beep at each.</summary>
public sealed class CountDown2 : Component
{
    const float ShrinkTime = 0.2f, SwapDelay = 0.3f, GrowTime = 0.1f, TickGap = 0.5f;

    public readonly SceneEvent finishEvent = new();
    public float gameTime = 60;
    public Label timeTxt;
    public MyMessage finishMessage = new();

    double gameStartTime;
    int shown;

    public bool isPlaying { get; private set; }

    /// <summary>
    /// With gameTime 60 and 12.7 seconds gone, 47.3 rounds to 47; past the end the clamp holds it
    /// at 0.
    /// </summary>
    int Remaining => Math.Clamp(Maths.Round(gameTime - (Clock.Now - gameStartTime)), 0, 999);

    public void Play()
    {
        isPlaying = true;
        gameStartTime = Clock.Now;
        ShowNumber(shown = Remaining);
    }

    public void Stop() => isPlaying = false;

    public void Finish()
    {
        // Cleared before the listeners run, so one that calls Play starts a count that keeps
        // going.
        isPlaying = false;
        finishMessage.SendMessage();
        finishEvent.Raise();
    }

    protected override void OnFrame()
    {
        if (!isPlaying) return;
        // shown changes only when LimitExec grants the tick, so a refused change is tried again
        // next frame.
        if (Remaining != shown && LimitExec.Instance.IsUsable("remainingTime", TickGap, this)) MySuperInvoke.Run(Tick(shown = Remaining));
        if (shown == 0) Finish();
    }

    IEnumerable<float> Tick(int number)
    {
        timeTxt.Node.ScaleTo(0, ShrinkTime);
        MyPlaySound.Play("3倒数");
        yield return SwapDelay;
        ShowNumber(number);
        timeTxt.Node.ScaleTo(1, GrowTime);
    }

    void ShowNumber(int number) => timeTxt.Text = number.ToString(CultureInfo.InvariantCulture);
}

namespace Marigold.Game.Interaction;

public sealed partial class ArrowOrbitBtn
{
    /// <summary>Arms the chain: every arrow out and waiting, the first one blinking.</summary>
    public void Cancel()
    {
        foreach (var arrow in btns.Where(Liveness.IsAlive))
        {
            arrow.Get<PointerEnter>()?.Enabled = false;
            Light(arrow, false);
        }
        isFlicker = true;
        currentIndex = -1;
    }

    public void Restart() => ActiveNext();

    /// <summary>Closes the arrow just reached and opens the next; past the last one the chain is done.</summary>
    public void ActiveNext()
    {
        var reached = currentIndex++;
        SetEnable(reached, false);
        SetEnable(reached + 1, true);
        if (reached + 1 >= btns.Length) Finish();
    }

    public void FlickerStart() => isFlicker = true;

    public void FlickerEnd() => isFlicker = false;

    /// <summary>An arrow is reached: it lights with all those before it, and the next one opens.</summary>
    public void DisplaySelf()
    {
        // A press on the first arrow is also the press that starts the stroke, which the frame step would count
        // a second time; counted here, the first arrow lights under the finger at once.
        if (currentIndex < 0 && Finger.WentDown) StartStroke();
        isFlicker = false;
        MyPlaySound.Play(soundName);
        if (currentIndex >= 0 && currentIndex < btns.Length)
            for (var i = 0; i <= currentIndex; i++) Light(btns[i], true);
        ActiveNext();
    }

    /// <summary>Opens or closes an arrow to the finger; the first arrow stays open whatever is asked.</summary>
    public void SetEnable(int index, bool value)
    {
        if (index < 0 || index >= btns.Length || !btns[index].IsAlive()) return;
        var arrow = btns[index];
        arrow.Get<PointerEnter>()?.Enabled = value;
        if (index != 0) return;
        arrow.Get<PointerDown>()?.Enabled = true;
        arrow.Get<PointerEnter>()?.Enabled = true;
    }

    protected override void OnFrame()
    {
        if (currentIndex < btns.Length)
        {
            if (Finger.WentDown && pressCountedIn != Clock.Frame) StartStroke();
            if (Finger.WentUp) Cancel();
        }
        if (isFlicker && btns is [var first, ..] && first.IsAlive())
            first.GetOrAdd<UIGroup>().Alpha = Clock.Now % BlinkPeriod > BlinkPeriod / 2 ? 1 : 0;
    }

    /// <summary>Lit arrows let the finger through to the next one; those still to come take it.</summary>
    static void Light(Node arrow, bool lit)
    {
        if (!arrow.IsAlive()) return;
        var group = arrow.GetOrAdd<UIGroup>();
        arrow.KillTweens();
        group.KillTweens();
        group.FadeTo(lit ? 1 : 0, ArrowFadeTime);
        group.BlocksTouches = !lit;
    }

    void Answer(SceneEvent trigger)
    {
        trigger.ClearListeners();
        trigger.Listen(DisplaySelf);
    }

    void StartStroke()
    {
        pressCountedIn = Clock.Frame;
        ActiveNext();
    }
}

namespace Marigold.Game.Supermarket;

/// <summary>A dirty spot the child rubs clean: the dropped tool is held on it, and the finger's strokes wipe the dirt away.</summary>
/// <remarks>The spot takes touches only while it is being rubbed, so that at other times the tool can be dragged over it.</remarks>
public sealed class MaBuCaAnim2 : MaBuCaAnimBase
{
    const float FadeInterval = 0.1f, EffectInterval = 0.5f, CleanInterval = 3, StrokeWork = 0.1f;

    public string soundName = "shua";

    /// <summary>Seconds of steady rubbing that clean the spot.</summary>
    public float durationTime = 3;

    /// <summary>The rubbing surface over the spot.</summary>
    public MyTouchPad touchPad;

    /// <summary>How clean the spot is: 1 and above is clean.</summary>
    public float value;

    /// <summary>The rubbing hint, shown while the spot is rubbed.</summary>
    public ViewItemDisplay? guideView;

    /// <summary>The tool on the spot.</summary>
    public Node? target;

    public override void AnimPlay(Node item)
    {
        target = item;
        Hold(item);
        MySuperInvoke.Run(SnapTime, () =>
        {
            if (!this.IsAlive()) return;
            Play();
            MyUGUI.Ray(Node, true);
        });
    }

    public void Play()
    {
        value = 0;
        touchPad.Play();
        touchPad.touchEvent.ChangeListener(ValueAdd);
        guideView?.Show();
    }

    /// <summary>One stroke of the finger.</summary>
    public void ValueAdd()
    {
        value += StrokeWork / durationTime;
        var limits = LimitExec.Instance;
        if (limits.IsUsable("Fade", FadeInterval, this)) MyUGUI.Fade(display, 1 - value, FadeInterval);
        if (limits.IsUsable("Effect", EffectInterval, this))
        {
            Sparkle();
            MyPlaySound.Play(soundName);
        }
        if (value < 1 || !limits.IsUsable("Value1", CleanInterval, this)) return;

        touchPad.Stop();
        guideView?.Hide();
        if (target is not null) Release(target);
        Finish();
    }

    public void Finish()
    {
        MyUGUI.Ray(Node, false);
        finEvent.Raise();
    }

    protected override void OnFirstRun() => MyUGUI.Ray(Node, false);
}

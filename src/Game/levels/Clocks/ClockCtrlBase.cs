namespace Marigold.Game.Levels;

/// <summary>What both clocks share: the face comes up if it must, and the two hands spin round while it ticks.</summary>
public abstract class ClockCtrlBase : Component
{
    /// <summary>The face's show animation, which the hands' run gives up to the show.</summary>
    const float ShowTime = 0.8f;

    const float TickInterval = 0.5f;
    const string TickSound = "钟表";

    /// <summary>The long hand and the short hand.</summary>
    public Node rotate1, rotate2;

    /// <summary>The local angles that the hands turn to, in degrees: two turns clockwise, and a sixth of one.</summary>
    public Vector3 angle1 = new(0, 0, -720), angle2 = new(0, 0, -60);

    /// <summary>Seconds from <see cref="Play"/> to the end of the hands' run.</summary>
    public float duration = 3;

    ViewItemDisplay View => Node.Need<ViewItemDisplay>();

    /// <summary>Runs the hands from zero; a run already going keeps its ticks and its end.</summary>
    public void Play()
    {
        var delay = 0f;
        if (!View.isShowing)
        {
            Show();
            delay = ShowTime;
        }
        rotate1.Angles = rotate2.Angles = Vector3.Zero;
        MySuperInvoke.Run(Run(delay));
    }

    public void Show() => View.Show(checkIsShowing: true);

    public void Hide() => View.Hide();

    /// <summary>What the clock does once the hands have arrived, as a timed sequence.</summary>
    protected abstract IEnumerable<float> RunOut();

    IEnumerable<float> Run(float delay)
    {
        if (delay > 0) yield return delay;

        // A clock shorter than its show would be given a negative time: its hands jump, and it ends at once.
        var run = Math.Max(duration - delay, 0);
        MyUGUI.Rotate(rotate1, angle1, run);
        MyUGUI.Rotate(rotate2, angle2, run);
        for (var tick = 0; tick < Maths.Round(run * 2); tick++)
        {
            if (tick == 0) MyPlaySound.Play(TickSound);
            else MySuperInvoke.Run(tick * TickInterval, () => MyPlaySound.Play(TickSound));
        }
        yield return run;

        foreach (var wait in RunOut()) yield return wait;
    }
}

namespace Marigold.Playtest;

/// <summary>
/// Keeps every per-frame part of the engine busy: it sets the first nodes of each row moving, swelling, turning and fading
/// for ever, steps each frame, waits in a routine, calls itself on a timer, hears contacts and drags a finger round.
/// </summary>
public sealed class Swarm : Component, IContactHandler
{
    const float FingerRadius = 300, Beat = 0.25f;

    Action? tick;

    public int Tweens { get; set; }

    /// <summary>Holds the rows of nodes to set going.</summary>
    public Node? Rows { get; set; }

    /// <summary>What the finger holds.</summary>
    public Node? Finger { get; set; }

    public int Ticks { get; private set; }

    public int Contacts { get; private set; }

    public void OnContactBegin(Collider other) => Contacts++;

    public void OnContactEnd(Collider other) => Contacts++;

    protected override void OnFirstRun()
    {
        var (started, rows) = (0, Rows?.Children ?? []);
        foreach (var row in rows)
        {
            var each = Math.Max(row.Children.Count * rows.Count / Math.Max(Tweens, 1), 1);
            for (var i = 0; i < row.Children.Count && started < Tweens; i += each) Start(row.Children[i], started++);
        }
        Scheduler.After(Beat, tick = Tick);
        StartRoutine(Pulse());
        if (Finger is not null) Marigold.Engine.Finger.ReportDown(HeadlessHost.Centre(Finger));
    }

    protected override void OnFrame()
    {
        if (Finger is null) return;
        var angle = (float)(Clock.Now * 90);
        Marigold.Engine.Finger.ReportMove(HeadlessHost.Centre(Finger) + Maths.Direction(angle) * new Vector2(FingerRadius, 20));
    }

    static void Start(Node node, int number)
    {
        var length = 0.5f + number % 7 * 0.25f;
        var tween = (number % 4) switch
        {
            0 => node.MoveAnchoredTo(node.AnchoredPosition + new Vector2(0, 40), length),
            1 => node.ScaleTo(1.6f, length),
            2 => node.TurnTo(180, length),
            _ => node.GetOrAdd<UIGroup>().FadeTo(0.2f, length),
        };
        tween.Looped(Tween.Endless, LoopKind.BackAndForth);
    }

    void Tick()
    {
        Ticks++;
        Scheduler.After(Beat, tick!);
    }

    IEnumerable<Wait> Pulse()
    {
        while (true)
        {
            yield return Wait.Seconds(Beat);
            yield return Wait.Frame;
        }
    }
}

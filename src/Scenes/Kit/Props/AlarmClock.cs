namespace Marigold.Scenes;

/// <summary>The alarm clock of the timed steps: its hands tick round, it shakes and rings, and then it goes.</summary>
public static class AlarmClock
{
    /// <summary>The clock, hidden until a step starts it; the scene places and sizes it.</summary>
    public static Node Build(out ClockCtrl2 clock)
    {
        var (hand1, hand2) = (Picture("Salon/clock-hand-long").Pivoted(0.5f, 0), Picture("Salon/clock-hand-short").Pivoted(0.5f, 0));
        var body = Spot("Body", Picture("Salon/alarm-clock"), Spot("Hands", hand1, hand2).At(0, -20));
        clock = new ClockCtrl2 { rotate1 = hand1, rotate2 = hand2, shakeTran = body };
        return Spot("Clock", body).With(new ViewItemDisplay(), clock);
    }
}

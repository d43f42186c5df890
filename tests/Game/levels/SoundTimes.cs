namespace Marigold.Tests;

/// <summary>Writes down when each sound starts, in game time from a moment that the test marks.</summary>
sealed class SoundTimes : IDisposable
{
    double start;

    public SoundTimes() => Sounds.Started += Heard;

    public List<(string Name, double At)> All { get; } = [];

    /// <summary>Counts from now, and forgets what was heard before.</summary>
    public void Mark()
    {
        start = Clock.Now;
        All.Clear();
    }

    /// <summary>The times, from the start, at which the sound began.</summary>
    public double[] Of(string name) => [.. All.Where(each => each.Name == name).Select(each => Math.Round(each.At, 2))];

    /// <summary>Checks that the sound began at these times, to within two frames.</summary>
    public void AssertAt(string name, params double[] expected)
    {
        var times = Of(name);
        Assert.True(times.Length == expected.Length && times.Zip(expected).All(pair => Math.Abs(pair.First - pair.Second) < 0.035),
            $"\"{name}\" began at [{string.Join(", ", times)}], not at [{string.Join(", ", expected)}].");
    }

    public void Dispose() => Sounds.Started -= Heard;

    void Heard(string name) => All.Add((name, Clock.Now - start));
}

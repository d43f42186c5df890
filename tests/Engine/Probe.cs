namespace Marigold.Tests;

/// <summary>A component that writes each of its hooks into one journal, as "tag.hook", and can act or fail inside one.</summary>
public class Probe : Component, IPressHandler, IClickHandler
{
    public static List<string> Journal { get; } = [];

    public string Tag { get; set; } = "";

    /// <summary>Runs inside each hook, with the hook's name.</summary>
    public Action<string>? During { get; set; }

    /// <summary>The hook that throws, the first time it runs.</summary>
    public string FailsAt { get; set; } = "";

    public void Ping() => Note("ping");

    void IPressHandler.OnPress() => Note("press");

    void IClickHandler.OnClick() => Note("click");

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstRun() => Note("firstrun");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    void Note(string hook)
    {
        Journal.Add($"{Tag}.{hook}");
        During?.Invoke(hook);
        if (hook != FailsAt) return;
        FailsAt = "";
        throw new InvalidOperationException($"{Tag} broke at {hook}");
    }
}

namespace Marigold.Engine;

/// <summary>One run of a game. The engine's state is static, so there is one run at a time; each starts afresh.</summary>
public sealed class GameLoop : IDisposable
{
    public GameLoop(Machine machine, GameContent content, int seed)
    {
        Machine.Current = machine;
        GameContent.Current = content;
        Dice.Seed(seed);
        Clock.Reset();
        Finger.Reset();
        Keyboard.Reset();
        Screen.Size = Screen.DesignSize;
        Preferences.Open(machine.DataFolder);
    }

    /// <summary>Brings the game's residents to life and opens a scene: the named one, or the game's first.</summary>
    public void Begin(string? scene = null)
    {
        foreach (var build in GameContent.Current.Residents) Stage.Add(build()).KeepAcrossScenes();
        Stage.Open(scene ?? Stage.NameOf(0));
    }

    /// <summary>Plays one frame. The host then draws it with the <see cref="Renderer"/> and pulls from the <see cref="Mixer"/>.</summary>
    public void Step(double realSeconds)
    {
        Clock.Advance(realSeconds);
        Finger.Advance();
        Keyboard.Advance();
        Stage.AdvanceLoad();
        Lifecycle.RunNewcomers();
        PointerRouter.Route();
        Contacts.Update();
        Lifecycle.Step(late: false);
        Routine.AdvanceAll();
        Timers.RunDue();
        TweenRunner.Advance();
        Lifecycle.Step(late: true);
        Lifecycle.DestroyDoomed();
        Sounds.StartDue();
        Preferences.StoreIfDue();
    }

    public void Dispose()
    {
        Stage.Reset();
        QueuedFiles.Flush();
        Preferences.Close();
        Lifecycle.Reset();
        PointerRouter.Reset();
        Contacts.Reset();
        Routine.Reset();
        Timers.Reset();
        TweenRunner.Reset();
        EventBus.Reset();
        Templates.Reset();
        Mixer.Reset();
        Art.Reset();
        Snapshots.Reset();
    }
}

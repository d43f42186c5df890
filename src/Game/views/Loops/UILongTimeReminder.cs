namespace Marigold.Game.Views;

/// <summary>Wiggles a button that nobody has pressed for a while, to remind the child of it.</summary>
public sealed class UILongTimeReminder : Component
{
    const float HookUpDelay = 0.1f;

    /// <summary>Game time of the last wiggle or press.</summary>
    public float lastReminderTime;

    /// <summary>Seconds without a press before a wiggle.</summary>
    public float waitTime = 5;

    public void UpdateReminderTime() => lastReminderTime = (float)Clock.Now;

    public void ActionOneTime() => lastReminderTime = (float)Clock.Now;

    public void InitInvoke()
    {
        Node.Get<Button>()?.Clicked.Listen(ActionOneTime);
        Node.Get<PointerDown>()?.trigger.Listen(ActionOneTime);
    }

    protected override void OnFirstRun() => CallLater(nameof(InitInvoke), HookUpDelay);

    protected override void OnFrame()
    {
        if (Clock.Now <= lastReminderTime + waitTime) return;
        MyUGUI.PunchRotation(Node);
        lastReminderTime = (float)Clock.Now;
    }
}

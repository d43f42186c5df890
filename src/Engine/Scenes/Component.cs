namespace Marigold.Engine;

/// <summary>A behaviour on a node. Its public fields and settable auto-properties are its settings, which a copy takes over.</summary>
public abstract class Component : SceneObject
{
    Node? node;
    bool created, ending;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node.");

    public bool Enabled
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled on an active node: only then does it get frame steps and pointer events.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasRun { get; private set; }

    /// <summary>Calls an own method by name after a stretch of game time. Such calls stack, and end with the component.</summary>
    public void CallLater(string method, float delay) =>
        Timers.Add(Math.Max(delay, 0), () => ByName.Call(this, method, null), owner: this, tag: method);

    /// <summary>Cancels the pending calls of one method, or all of them.</summary>
    public void CancelCalls(string? method = null) =>
        Timers.Cancel(timer => timer.Owner == this && timer.Tag is not null && (method is null || timer.Tag == method));

    /// <summary>Runs a routine up to its first wait now, and the rest frame by frame while this component exists.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    public override void DestroyNow()
    {
        if (ending) return;
        End();
        node?.components.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {node}";

    /// <summary>Once, when the node is first active on the stage; the scene's values are set and its children are created.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame step. Other methods may well be called before it.</summary>
    protected virtual void OnFirstRun() { }

    protected virtual void OnFrame() { }

    /// <summary>Every frame, after all frame steps, timers and tweens.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>When it stops running, also on its way to being destroyed.</summary>
    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{this} can't be on a second node.");

    internal void Refresh()
    {
        if (node is null) return;
        if (!created && !ending && node.ActiveInTree)
        {
            created = true;
            Guard(static self => self.OnCreated());
        }

        var shouldRun = created && !ending && Enabled && node.ActiveInTree;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun && !HasRun) Lifecycle.AwaitFirstRun(this);
        Guard(shouldRun ? static self => self.OnEnabled() : static self => self.OnDisabled());
    }

    internal void FirstRun()
    {
        HasRun = true;
        Guard(static self => self.OnFirstRun());
    }

    internal void Step(bool late) => Guard(late ? static self => self.OnLateFrame() : static self => self.OnFrame());

    internal (bool Frame, bool LateFrame) StepsTaken() => (IsOverridden(OnFrame), IsOverridden(OnLateFrame));

    internal void End()
    {
        if (ending) return;
        ending = true;
        Refresh();
        if (created) Guard(static self => self.OnDestroyed());
        IsDestroyed = true;
    }

    static bool IsOverridden(Action hook) => hook.Method.DeclaringType != typeof(Component);

    void Guard(Action<Component> hook) => Log.Guard(hook, this);
}

using System.Reflection;

namespace Marigold.Game.DressUpSystem;

/// <summary>Reaches the shared progress bar, the step runners and the trigger targets by the names of their types.</summary>
/// <remarks>These live in other folders of the game; a missing one, or a missing bar, is simply passed by.</remarks>
static class BrushPeers
{
    const string BarType = "ProgressBar", RunnerType = "UIInteractiveManager", TriggerType = "TriggerActivation";

    static Component? bar;

    public static void ShowBarWithZero() => Call(Bar(), "ShowWithZero");

    public static void MoveBar(float value, float duration) => Call(Bar(), "UpdateValue", value, duration);

    public static void HideBar() => Call(Bar(), "Hide", false);

    public static void PlayRunner(Node? node) => Call(node?.GetComponentWithName(RunnerType), "Play");

    public static void PlayNextRunner(Node? node) => Call(node?.GetComponentWithName(RunnerType), "PlayNext");

    /// <summary>The trigger target on the node, else the first on an active node under its parent.</summary>
    public static Component? FindTrigger(Node node) =>
        node.GetComponentWithName(TriggerType)
        ?? (node.Parent ?? node).Tree().Select(each => each.GetComponentWithName(TriggerType)).FirstOrDefault(found => found is not null);

    /// <summary>Makes the brush's stroke a listener of the target's trigger event; null when the two don't fit.</summary>
    public static Delegate? Listen(Component trigger, ImageChange brush)
    {
        var (onTrigger, listen) = TriggerEvent(trigger, "Listen");
        var stroke = listen is null ? null
            : Delegate.CreateDelegate(listen.GetParameters()[0].ParameterType, brush, nameof(ImageChange.DisplayOriginColor), false, false);
        if (stroke is null) Log.Error($"{brush} can't take strokes from {trigger}.");
        else listen!.Invoke(onTrigger, [stroke]);
        return stroke;
    }

    public static void Unlisten(Component trigger, Delegate stroke)
    {
        var (onTrigger, unlisten) = TriggerEvent(trigger, "Unlisten");
        unlisten?.Invoke(onTrigger, [stroke]);
    }

    static (object? Event, MethodInfo? Method) TriggerEvent(Component trigger, string method)
    {
        var onTrigger = trigger.GetType().GetField("OnTrigger")?.GetValue(trigger);
        return (onTrigger, onTrigger?.GetType().GetMethods().FirstOrDefault(each => each.Name == method && each.GetParameters().Length == 1));
    }

    static Component? Bar()
    {
        if (bar is { IsDestroyed: false }) return bar;
        return bar = Stage.Nodes(includeInactive: true).Select(node => node.GetComponentWithName(BarType)).FirstOrDefault(found => found is not null);
    }

    static void Call(Component? target, string method, params object[] arguments)
    {
        if (target is null) return;
        var types = Array.ConvertAll(arguments, argument => argument.GetType());
        if (target.GetType().GetMethod(method, types) is { } found)
            Log.Guard(() => found.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        else Log.Error($"{target} has no {method}.");
    }
}

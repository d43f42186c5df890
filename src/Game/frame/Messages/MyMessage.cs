namespace Marigold.Game.Frame;

/// <summary>A by-name call that a scene sets up and a component sends when it is done.</summary>
public sealed class MyMessage
{
    public Node? TargetGO;
    public string MessageName = "Play";

    /// <summary>When set, the target must carry such a component. The call still goes to all of its components.</summary>
    public string ComponentName = "";

    /// <summary>The call's one argument.</summary>
    public Node? value;

    public MyMessage() { }

    /// <summary>The same call without its argument.</summary>
    public MyMessage(MyMessage other) : this(other.TargetGO, other.MessageName, other.ComponentName) { }

    public MyMessage(Node? targetGO, string messageName, Component component) : this(targetGO, messageName, component.GetType().Name) { }

    public MyMessage(Node? targetGO, string messageName = "Play", string componentName = "", Node? value = null) =>
        (TargetGO, MessageName, ComponentName, this.value) = (targetGO, messageName, componentName, value);

    public static bool SendMessageOneTime(Node? go, string message, string componentName = "", object? value = null)
    {
        if (!go.IsAlive()) return false;
        if (componentName != "" && go.GetComponentWithName(componentName) is null)
        {
            Log.Error($"\"{message}\" was not sent: {go} has no {componentName}.");
            return false;
        }
        go.Send(message, value);
        return true;
    }

    /// <summary>False, with nothing sent, when there is no target.</summary>
    public bool SendMessage() => SendMessageOneTime(TargetGO, MessageName, ComponentName, value);
}

namespace Marigold.Game.Interaction;

/// <summary>When its target is reached, one set of pictures fades out at once and another comes in its place.</summary>
public sealed class DisplayChangeWithTrigger : Component
{
    /// <summary>Shown before the trigger.</summary>
    public Node?[] tranArray1 = [];

    /// <summary>Shown after it.</summary>
    public Node?[] tranArray2 = [];

    /// <summary>Objects stay on, and touches are neither blocked nor let through.</summary>
    public void Change()
    {
        SetAlpha(tranArray1, 0);
        SetAlpha(tranArray2, 1);
    }

    /// <summary>Takes the first child as the set before and the second as the set after, when no set is given.</summary>
    public void EditorInit()
    {
        if (tranArray1 is [not null, ..]) return;
        if (Node.Children is not [var first, var second, ..]) return;
        (tranArray1, tranArray2) = ([first], [second]);
        MyUGUI.FadeImmediate(second, 0);
    }

    protected override void OnFirstRun()
    {
        if (Node.InParents<TriggerActivation>() is not { } target) return;
        target.OnTrigger.Listen((_, _) => Change());
        SetAlpha(tranArray1, 1);
        SetAlpha(tranArray2, 0);
    }

    static void SetAlpha(Node?[] set, float alpha)
    {
        foreach (var each in set) MyUGUI.FadeImmediate(each, alpha);
    }
}

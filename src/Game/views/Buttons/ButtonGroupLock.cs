namespace Marigold.Game.Views;

/// <summary>Registers its object under a group name, for the whole run.</summary>
public sealed class ButtonGroupLock : Component
{
    /// <summary>The registered objects by group name; those of earlier scenes stay.</summary>
    public static readonly Dictionary<string, List<Node>> BtnDic = [];

    /// <summary>Empty registers nothing.</summary>
    public string groupName = "";

    protected override void OnCreated()
    {
        if (groupName == "") return;
        if (!BtnDic.TryGetValue(groupName, out var group)) BtnDic[groupName] = group = [];
        group.Add(Node);
    }
}

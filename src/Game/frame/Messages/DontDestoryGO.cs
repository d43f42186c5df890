namespace Marigold.Game.Frame;

/// <summary>Keeps its node across scenes; a later node with the same key removes itself.</summary>
public sealed class DontDestoryGO : Component
{
    static readonly List<string> keyNameList = [];

    /// <summary>Empty takes the node's name.</summary>
    public string keyName = "";

    protected override void OnCreated()
    {
        if (keyName == "") keyName = Node.Name;
        if (keyNameList.Contains(keyName))
        {
            Log.Info($"重复的DontDestoryGO{keyName}");
            Node.Destroy();
            return;
        }
        keyNameList.Add(keyName);
        Node.KeepAcrossScenes();
    }
}

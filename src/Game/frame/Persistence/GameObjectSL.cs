namespace Marigold.Game.Frame;

/// <summary>Remembers the objects that the child placed, and makes them again where they stood.</summary>
public sealed class GameObjectSL : Component
{
    /// <summary>Whose children are stored, and where loaded ones are made.</summary>
    public Node itemParent;

    public string saveKey = "GameObjectSLKey";

    /// <summary>The templates that a record may name.</summary>
    public Node[] prefabs = [];

    /// <summary>Written after every record.</summary>
    public string linkChar = "|$|";

    /// <summary>Each child needs a <see cref="GameObjectInfo"/> to say what it is; one without is logged and left out.</summary>
    public void Save()
    {
        var text = "";
        foreach (var child in itemParent.Children)
        {
            if (child.Get<GameObjectInfo>() is not { } info)
            {
                Log.Error($"{child} says nothing of what it is, so it is not stored.");
                continue;
            }
            var record = GameObjectInfoJson.FromGameObject(child);
            record.name = info.valueName;
            text += record.ToJson() + linkChar;
        }
        Preferences.Set(saveKey, text);
    }

    /// <summary>Adds to what is there: loading twice makes everything twice. A damaged record is logged and skipped.</summary>
    public void Load()
    {
        foreach (var text in Preferences.GetString(saveKey).Split(linkChar, StringSplitOptions.RemoveEmptyEntries))
        {
            if (GameObjectInfoJson.FromJson(text) is not { } record)
            {
                Log.Error($"A stored record of \"{saveKey}\" is damaged and is skipped: {text}");
                continue;
            }
            if (Array.Find(prefabs, prefab => prefab.IsAlive() && prefab.Name == record.name) is not { } template)
            {
                Log.Error("找不到预制件:" + record.name);
                continue;
            }
            record.ApplyTo(GameObjectTools.CreateEntity(template, itemParent));
        }
    }
}

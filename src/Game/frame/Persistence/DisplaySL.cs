using System.Globalization;

namespace Marigold.Game.Frame;

/// <summary>Remembers which objects of a set the child left showing, and shows the same ones when the scene returns.</summary>
public sealed class DisplaySL : Component
{
    const char Separator = '|';

    /// <summary>An item faded below this counts as hidden.</summary>
    const float ShownAlpha = 0.9f;

    /// <summary>The store's key for this set, chosen by the scene.</summary>
    public string keyName = "";

    /// <summary>The parents whose children <see cref="Init"/> makes the set.</summary>
    public List<Node> displayParents = [];

    public List<Node> displayItems = [];

    public bool AutoLoad;

    /// <summary>Stores places in the set rather than object names.</summary>
    public bool saveWithIndex = true;

    public void Save()
    {
        var shown = displayItems.Select((item, index) => (item, index)).Where(entry => IsShown(entry.item));
        Preferences.Set(keyName, string.Concat(shown.Select(entry => EntryOf(entry.item, entry.index) + Separator)));
    }

    /// <summary>An empty text means nothing was stored, and changes nothing.</summary>
    public void Load()
    {
        var entries = Preferences.GetString(keyName).Split(Separator, StringSplitOptions.RemoveEmptyEntries);
        if (entries.Length == 0) return;
        if (saveWithIndex)
        {
            foreach (var entry in entries.Where(entry => !int.TryParse(entry, NumberStyles.None, CultureInfo.InvariantCulture, out var index) || index >= displayItems.Count))
                Log.Error($"The stored \"{keyName}\" names no item of the set: \"{entry}\" is skipped.");
        }
        for (var i = 0; i < displayItems.Count; i++) displayItems[i].Active = entries.Contains(EntryOf(displayItems[i], i));
    }

    public void Clear() => displayItems.ForEach(item => item.Active = false);

    /// <summary>Makes the set of the parents' children, parent by parent.</summary>
    public void Init() => displayItems = [.. displayParents.SelectMany(parent => parent.Children)];

    protected override void OnCreated()
    {
        if (AutoLoad) Load();
    }

    protected override void OnFirstRun()
    {
        if (AutoLoad) Load();
    }

    static bool IsShown(Node item) => item.Active && item.Get<UIGroup>() is not { Alpha: < ShownAlpha };

    string EntryOf(Node item, int index) => saveWithIndex ? index.ToString(CultureInfo.InvariantCulture) : item.Name;
}

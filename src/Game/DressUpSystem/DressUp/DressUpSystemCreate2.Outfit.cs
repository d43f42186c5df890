namespace Marigold.Game.DressUpSystem;

// The worn outfit in the store, as "{type|item}&" for each wearable worn, and the painted pictures beside it.
public sealed partial class DressUpSystemCreate2
{
    const char GroupEnd = '&';

    /// <summary>Stores what the child sees worn, and every painted picture under the outfit's key.</summary>
    public void SaveData()
    {
        var outfit = new System.Text.StringBuilder();
        foreach (var wearable in entityDataList)
        {
            if (!wearable.IsAlive() || (saveTypes.Count > 0 && !saveTypes.Contains(wearable.typeName)) || IsFadedOut(wearable.typeName)) continue;
            if (wearable.Node.Get<DressUpEntityCtrl>() is { IsShowing: true }) outfit.Append(wearable.ToJsonData()).Append(GroupEnd);
        }
        Preferences.Set(DataKey, outfit.ToString());

        foreach (var picture in Node.AllInChildren<Texture2DSL>(includeInactive: true))
            Log.Guard(static all => Store(all.picture, all.key), (picture, key: DataKey));
    }

    /// <summary>The default outfit, then what the store holds over it, and the painted pictures.</summary>
    public void LoadData()
    {
        SetDefModel();
        var groups = Preferences.GetString(LoadDataKey).Split(GroupEnd, StringSplitOptions.RemoveEmptyEntries);
        if (groups.Length == 0) Log.Info("没有服装存档,使用默认服装");
        foreach (var group in groups)
        {
            var stored = new DressUpDataItem();
            if (!stored.FromJsonData(group) || (loadTypes.Count > 0 && !loadTypes.Contains(stored.typeName))) continue;
            if (stored.typeName != "" && stored.itemName != "") ShowItemImmediate(stored);
        }

        foreach (var picture in Node.AllInChildren<Texture2DSL>(includeInactive: true))
            Log.Guard(static all => Reload(all.picture, all.key), (picture, key: LoadDataKey));
    }

    /// <summary>A picture's file is named after the outfit's key, so that another scene with the same key finds it.</summary>
    static string Keyed(string key, string picName) => picName.StartsWith(key, StringComparison.Ordinal) ? picName : key + "_" + picName;

    static void Store(Texture2DSL picture, string key)
    {
        picture.picName = Keyed(key, picture.picName);
        picture.SaveTexture();
    }

    /// <summary>The picture comes back, and the brush beside it takes it as what has been painted, so that its first frame keeps it.</summary>
    static void Reload(Texture2DSL picture, string key)
    {
        picture.picName = Keyed(key, picture.picName);
        var shown = picture.image ?? picture.Node.Get<Picture>();
        var before = shown?.Artwork;
        picture.LoadTexture();
        if (shown?.Artwork is Bitmap painted && painted != before && picture.Node.Get<ImageChange>() is { } brush
            && (brush.displayImg ?? shown) == shown && painted.Width == brush.width && painted.Height == brush.height)
        {
            brush.map = painted;
            brush.Draw();
        }
    }

    /// <summary>A type whose group another type has faded out is not seen, though its wearable is on.</summary>
    bool IsFadedOut(string type) =>
        entityParentList.Any(group => group.IsAlive() && AfterPrefix(group.Name) == type && UIGroup.AlphaOf(group) <= 0);
}

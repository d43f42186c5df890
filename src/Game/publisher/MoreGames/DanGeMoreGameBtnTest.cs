namespace Marigold.Game.Publisher;

/// <summary>Presets a tile to fetch one of the maker's apps, to try the tile out without a list.</summary>
public sealed class DanGeMoreGameBtnTest : Component
{
    public string bagName = "com.quillory.fernhollow.huawei";

    public RecommendedGameDisplayItem item;

    protected override void OnFirstRun()
    {
        item.link = bagName;
        item.ios_id = "2";
    }
}

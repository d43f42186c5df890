namespace Marigold.Game.Frame;

/// <summary>A picture in an English and a Chinese version.</summary>
public sealed class MyLocalizationImageItem : MyLocalizationItemBase
{
    public Artwork? englishImg, chineseImg;

    public override void UpdateValue()
    {
        switch (MyAppLanguage.Instance.Get())
        {
            case MyAppLanguageType.Chinese: Node.Need<Picture>().Artwork = chineseImg; break;
            case MyAppLanguageType.English: Node.Need<Picture>().Artwork = englishImg; break;
        }
    }

    /// <summary>Takes the picture shown now as the Chinese one, while the item is being set up.</summary>
    public void GetChineseImage() => chineseImg = Node.Need<Picture>().Artwork;

    public void GetEnglishImage() => englishImg = Node.Need<Picture>().Artwork;
}

namespace Marigold.Game.Frame;

/// <summary>Two versions of a thing, of which the one in the chosen language is shown.</summary>
public sealed class MyLocalizationGOItem : MyLocalizationItemBase
{
    public Node? englishGO, chineseGO;

    public override void UpdateValue()
    {
        var type = MyAppLanguage.Instance.Get();
        if (type is not (MyAppLanguageType.English or MyAppLanguageType.Chinese)) return;
        GameObjectTools.SetActive(englishGO, type == MyAppLanguageType.English);
        GameObjectTools.SetActive(chineseGO, type == MyAppLanguageType.Chinese);
    }
}

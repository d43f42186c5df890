namespace Marigold.Game.Frame;

/// <summary>A text in English or in Chinese, each at its own size.</summary>
public sealed class MyLocalizationTextItem : MyLocalizationItemBase
{
    const int KeepSize = -1;

    public string englishValue = "", chineseValue = "";

    /// <summary>At or below 0 the text keeps its size.</summary>
    public int englishFontSize = KeepSize, chineseFontSize = KeepSize;

    public override void UpdateValue(MyAppLanguageType type)
    {
        if (type is not (MyAppLanguageType.English or MyAppLanguageType.Chinese)) return;
        var chinese = type == MyAppLanguageType.Chinese;
        var label = Node.Need<Label>();
        label.Text = chinese ? chineseValue : englishValue;
        if ((chinese ? chineseFontSize : englishFontSize) is > 0 and var size) label.FontSize = size;
    }
}

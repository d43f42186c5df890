namespace Marigold.Scenes;

/// <summary>Dims a language button while its language isn't the one on, so that the lit one shows which is chosen.</summary>
public sealed class ChosenLanguage : MyLocalizationItemBase
{
    /// <summary>Faint enough to read as off, clear enough to be seen and tapped.</summary>
    public const float Dimmed = 0.45f;

    public MyLanguageType language;

    public override void UpdateValue(MyAppLanguageType type)
    {
        var chosen = type == (language == MyLanguageType.Chinese ? MyAppLanguageType.Chinese : MyAppLanguageType.English);
        Node.GetOrAdd<UIGroup>().Alpha = chosen ? 1 : Dimmed;
    }
}

namespace Marigold.Game.Frame;

/// <summary>The language that a language button picks.</summary>
public enum MyLanguageType
{
    Chinese,
    English,
}

namespace Marigold.Game.Frame;

/// <summary>The language that the game speaks; the number is what the store keeps.</summary>
public enum MyAppLanguageType
{
    Null = -1,
    English,
    Chinese,
}

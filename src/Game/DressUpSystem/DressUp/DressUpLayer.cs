namespace Marigold.Game.DressUpSystem;

/// <summary>What a dress-up tag marks: a category button, an item button, or a wearable.</summary>
public enum DressUpLayer
{
    Class1,
    Class2,
    Entity,
}

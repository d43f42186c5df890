namespace Marigold.Scenes;

/// <summary>The customers who visit the shop and the story levels.</summary>
public enum Customer
{
    Lily,
    Maya,
    Tom,
    Rose,
}

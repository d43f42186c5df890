namespace Marigold.Game.Supermarket;

/// <summary>Remembers whether the child is inside the supermarket, so that "Map" opens on the shop floor or on the town.</summary>
public sealed class ShopDoor : Component
{
    public const string InsideKey = "InSupermarket";

    public static bool IsInside => Preferences.GetInt(InsideKey) == 1;

    /// <summary>The town's big door: from now on the map is the shop floor.</summary>
    public void GoIn() => Preferences.Set(InsideKey, 1);

    /// <summary>The shop's way home, and the title's start: the map is the town again.</summary>
    public void GoOut() => Preferences.Delete(InsideKey);
}

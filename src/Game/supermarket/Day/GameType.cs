namespace Marigold.Game.Supermarket;

/// <summary>What the child has come to a station for.</summary>
public enum GameType
{
    /// <summary>Cleaning.</summary>
    QingJie,

    /// <summary>Shopping with the customer.</summary>
    GouWu,

    /// <summary>Restocking.</summary>
    BuHuo,
}

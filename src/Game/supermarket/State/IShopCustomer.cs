namespace Marigold.Game.Supermarket;

/// <summary>What the shop's state asks of the customer figure in the hub.</summary>
public interface IShopCustomer
{
    void MoveIn();

    void MoveOut();

    /// <summary>Goes to the spot in front of a station, hopping there or in one step.</summary>
    void JumpTo(string keyName, bool withAnim);
}

namespace Marigold.Game.Supermarket;

/// <summary>Dresses a customer figure in the current customer's look.</summary>
public static class CustomerLooks
{
    /// <summary>Of the looks under the parent, only the one of the shop's current customer shows.</summary>
    public static void Show(Node displayParent)
    {
        var look = SupermarketGameManager.Instance.customerId;
        for (var i = 0; i < displayParent.Children.Count; i++) displayParent.Children[i].Active = i == look;
    }
}

namespace Marigold.Scenes;

/// <summary>The customer who came to a station or a counter, in whichever of the four looks walked in.</summary>
public static class ShopCustomer
{
    /// <summary>The looks in the order that the shop numbers its customers.</summary>
    public static readonly Customer[] Looks = [Customer.Lily, Customer.Maya, Customer.Tom, Customer.Rose];

    /// <summary>Every look under "Looks", in that order; only the one of the visit shows.</summary>
    public static Node Build(out Node[] looks)
    {
        looks = [.. Looks.Select(who => Cast.Customer(who))];
        var parent = Spot("Looks", looks);
        return Spot("Customer", parent).With(new CustomerDisplayCtrl2 { displayParent = parent });
    }
}

namespace Marigold.Scenes;

/// <summary>Maya's friends, who come to watch the show with their cameras, and the flashes that pop from the cameras.</summary>
static class GardenAudience
{
    const float FigureScale = 0.8f, CameraWidth = 150, FlashWidth = 170;

    /// <summary>Who comes, and where each stands on the lawn.</summary>
    static readonly (Func<Node> Who, Vector2 At)[] Friends =
    [
        (() => Cast.Customer(Customer.Lily), new(-790, -150)),
        (() => Cast.Customer(Customer.Rose), new(-570, -215)),
        (() => Cast.Customer(Customer.Tom), new(560, -190)),
    ];

    /// <summary>The friends, each hidden until the show; their views are the level's audience.</summary>
    public static Node Build(out ViewItemDisplay[] views)
    {
        var flash = Picture("Garden/flash").Named("Flash").Wide(FlashWidth);
        var slots = new List<Node>();
        var friends = Friends.Select(friend =>
        {
            var slot = Spot("FlashSlot").At(40, 20);
            slots.Add(slot);
            var camera = Picture("Garden/camera").Named("Camera").Wide(CameraWidth).At(0, -70).Holding(slot);
            return friend.Who().Holding(camera).At(friend.At).Scaled(FigureScale).With(new ViewItemDisplay());
        }).ToArray();
        views = [.. friends.Select(friend => friend.Need<ViewItemDisplay>())];
        return Sheet("Audience", [.. friends, Spot("Flashes", flash).With(new Lv5FlashCtrl { flashImage = flash, slots = [.. slots] })]);
    }
}

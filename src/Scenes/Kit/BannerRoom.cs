namespace Marigold.Scenes;

/// <summary>Makes room in every scene for the banner advert: the backdrop stays whole, and everything on it sits on a
/// panel that shortens by the banner's height while a banner shows, its contents shrunk to fit, so that the banner covers
/// nothing to touch and nothing leaves the top of the screen.</summary>
public static class BannerRoom
{
    /// <summary>Gives each of the game's scenes its room for the banner.</summary>
    public static void AddTo(GameContent content)
    {
        foreach (var (name, build) in content.Scenes.ToList()) content.Scenes[name] = () => Fit(build());
    }

    static Node Fit(Node scene)
    {
        var parts = scene.Children.Skip(1).ToList();
        if (parts.Count == 0) return scene;
        var room = Sheet("BannerRoom").With(new ViewDisplayWithADBanner(), new RoomScale());
        room.SetParent(scene, keepWorldPose: false);
        room.SiblingIndex = 1;
        foreach (var part in parts) part.SetParent(room, keepWorldPose: false);
        return scene;
    }
}

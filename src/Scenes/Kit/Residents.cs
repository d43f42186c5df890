namespace Marigold.Scenes;

/// <summary>What lives across every scene from the start: the publisher's canvas with the advert manager, which a rewarded video needs wherever it is offered.</summary>
public static class Residents
{
    public static void AddTo(GameContent content) => content.Residents.Add(Adverts);

    /// <summary>A desktop has no advert plug-in: the stand-in answers for it, unless a host has given another service.</summary>
    static Node Adverts()
    {
        MyADManager.Service ??= new AdvertStandIn(AdvertSettings.Current);
        return PublisherCanvas.Build();
    }
}

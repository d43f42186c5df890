namespace Marigold.Scenes;

/// <summary>What lives across every scene from the start: the publisher's canvas with the advert manager, which a rewarded video needs wherever it is offered.</summary>
public static class Residents
{
    public static void AddTo(GameContent content) => content.Residents.Add(Adverts);

    /// <summary>The host gives the manager its advert service: on a desktop, a stand-in for the phone's plug-in.</summary>
    static Node Adverts() => PublisherCanvas.Build();
}

namespace Marigold.Game.Publisher;

/// <summary>The device's advert and store service, reached by method name; its answers wait until the game takes them between frames.</summary>
public interface IAdvertService
{
    /// <summary>Asks the service to do something; nothing comes back from the call itself.</summary>
    void Call(string method, string argument);

    /// <summary>The next answer that is due, as the name of the advert manager's method and its one text.</summary>
    bool TryTakeAnswer(out string method, out string argument);
}

namespace Marigold.Playtest;

/// <summary>Notes each call that the game makes of the advert service, and passes it on to a stand-in made when the game first reaches for it.</summary>
/// <remarks>The stand-in times its answers by the clock, which a game starting afresh sets back: it must be made in that game.</remarks>
sealed class ServiceRecorder(Func<IAdvertService> make) : IAdvertService
{
    IAdvertService? inner;

    public List<string> Calls { get; } = [];

    IAdvertService Inner => inner ??= make();

    public void Call(string method, string argument)
    {
        Calls.Add(method);
        Inner.Call(method, argument);
    }

    public bool TryTakeAnswer(out string method, out string argument) => Inner.TryTakeAnswer(out method, out argument);
}

namespace Marigold.Playtest;

/// <summary>Notes each call that the game makes of the advert service, and passes it on.</summary>
sealed class ServiceRecorder(IAdvertService inner) : IAdvertService
{
    public List<string> Calls { get; } = [];

    public void Call(string method, string argument)
    {
        Calls.Add(method);
        inner.Call(method, argument);
    }

    public bool TryTakeAnswer(out string method, out string argument) => inner.TryTakeAnswer(out method, out argument);
}

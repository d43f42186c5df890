namespace Marigold.Game.Publisher;

/// <summary>A request to one of the maker's servers: done once its answer, a failure or the time-out has come.</summary>
/// <remarks>It is filled in off the main thread; read it only once <see cref="IsDone"/>, and log from the main thread.</remarks>
public sealed class HttpReply
{
    volatile bool isDone;

    public bool IsDone => isDone;

    /// <summary>The answer's text; empty for every failure.</summary>
    public string Body { get; private set; } = "";

    /// <summary>The answer's raw bytes, for pictures.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary>The status code; 0 when no answer came.</summary>
    public int Code { get; private set; }

    /// <summary>What went wrong, empty when nothing did.</summary>
    public string Error { get; private set; } = "";

    /// <summary>What a routine waits on.</summary>
    public Wait Done => Wait.Until(() => IsDone);

    internal static HttpReply Failed(string error)
    {
        var reply = new HttpReply();
        reply.Fail(error);
        return reply;
    }

    internal void Succeed(int code, string body, byte[] bytes)
    {
        (Code, Body, Bytes) = (code, body, bytes);
        isDone = true;
    }

    internal void Fail(string error, int code = 0, string body = "")
    {
        (Error, Code, Body) = (error, code, body);
        isDone = true;
    }
}

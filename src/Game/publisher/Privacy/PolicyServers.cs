namespace Marigold.Game.Publisher;

/// <summary>Where the policy texts come from: the publisher's app-list server and its promotion server.</summary>
/// <remarks>Until a server's address is set up, no request is made and the caller sees an empty reply at once.</remarks>
public static class PolicyServers
{
    /// <summary>The web address under which the brands' policy pages are hosted; "" for none.</summary>
    public static string PagesAddress { get; set; } = "";

    /// <summary>A blocking GET of a path on the app-list server; its reply text, or "" on any failure.</summary>
    public static Func<string, string> Get { get; set; } = _ => "";

    /// <summary>Posts a form to a path on the promotion server; the answer comes later as the error text, the response code and the reply.</summary>
    public static Action<string, IReadOnlyDictionary<string, string>, Action<string, int, string>> Post { get; set; } =
        (_, _, answer) => answer("no server address", 0, "");
}

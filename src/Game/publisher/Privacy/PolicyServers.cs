namespace Marigold.Game.Publisher;

/// <summary>Where the policy texts come from: the publisher's app-list server and its promotion server, at the addresses of the settings.</summary>
/// <remarks>Until a server's address is set up, no request is made and the caller sees an empty reply at once.</remarks>
public static class PolicyServers
{
    /// <summary>Long enough for the exchange's own time-out to come first.</summary>
    const int LongestWaitMilliseconds = 3500;

    /// <summary>The web address under which the brands' policy pages are hosted; "" for none.</summary>
    public static string PagesAddress
    {
        get => pagesAddress ?? AdvertSettings.Current.PolicyAddress;
        set => pagesAddress = value;
    }

    static string? pagesAddress;

    /// <summary>A GET of a path on the app-list server, which waits a few seconds at most; its reply text, or "" on any failure.</summary>
    public static Func<string, string> Get { get; set; } = path =>
    {
        if (AdvertSettings.Current.AppListAddress is not (not "" and var server)) return "";
        var reply = HttpPostAndGet.HttpGet(server.TrimEnd('/') + path, "");
        SpinWait.SpinUntil(() => reply.IsDone, LongestWaitMilliseconds);
        return reply.IsDone ? reply.Body : "";
    };

    /// <summary>Posts a form to a path on the promotion server; the answer comes on a later frame as the error text, the response code and the reply.</summary>
    public static Action<string, IReadOnlyDictionary<string, string>, Action<string, int, string>> Post { get; set; } = (path, fields, answer) =>
    {
        if (AdvertSettings.Current.PromotionAddress is not (not "" and var server))
        {
            answer("no server address", 0, "");
            return;
        }
        var form = new HttpForm();
        foreach (var (name, text) in fields) form.Add(name, text);
        var reply = HttpPostAndGet.PostForm(server.TrimEnd('/') + path, form);
        // Frames go on whatever the time scale, so the answer comes back on the main thread even while the game is frozen.
        void Deliver()
        {
            if (reply.IsDone) answer(reply.Error, reply.Code, reply.Body);
            else Scheduler.NextFrame(Deliver);
        }
        Scheduler.NextFrame(Deliver);
    };
}

/*
 * Checks how PolicyServers uses the addresses in AdvertSettings for its blocking Get and its
 * callback-based Post. A LoopbackServer records what was really sent, so the tests can tell a
 * refused call from a failed one. They also pin down when an answer arrives: at once without an
 * address, during a later frame for a Post, and within a few seconds when the server stays silent.
 */
namespace Marigold.Tests;

public class PolicyServerTests : StageTest
{
    [Fact]
    public void WithoutServerAddressesNothingIsAskedAndTheCallerHearsAtOnce()
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Answer.Text("{}"));
        List<string> answers = [];
        Assert.Equal("", PolicyServers.Get("/port/api/protocal?p_type=1"));
        PolicyServers.Post("/v1/api/protocolMorvane", new Dictionary<string, string> { ["country"] = "" }, (error, code, _) => answers.Add($"{code} {error}"));
        // No frame runs before this assert, so Post must call back before it returns. Code 0
        // stands for no reply from a server.
        Assert.Equal(["0 no server address"], answers);
        Assert.Equal("", PolicyServers.PagesAddress);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void TheSettingsAddressesAreAskedAtTheExactPathsAndAPostAnswersOnTheGamesThread()
    {
        using var server = new LoopbackServer(request => LoopbackServer.Answer.Text(request.Method == "GET" ? "page" : "text"));
        // The first address ends in a slash and the second doesn't. The recorded paths below must
        // hold a single slash either way.
        AdvertSettings.Current = new(AppListAddress: server.Address + "/", PromotionAddress: server.Address, PolicyAddress: "https://pages.example");
        Assert.Equal(("page", "https://pages.example"), (PolicyServers.Get("/port/api/protocal?p_type=1"), PolicyServers.PagesAddress));

        // Game time almost stands still, so an answer that waited on it would miss the five-second
        // limit.
        Clock.Scale = 0.0001f;
        var thread = Environment.CurrentManagedThreadId;
        string? answered = null;
        PolicyServers.Post("/v1/api/protocolMorvane", new Dictionary<string, string> { ["country"] = "" },
            (error, code, reply) => answered = $"{error}|{code}|{reply}|{Environment.CurrentManagedThreadId == thread}");
        // The answer must not come from inside Post; it waits for a frame, which also puts the
        // callback on the game's thread.
        Assert.Null(answered);
        for (var wall = System.Diagnostics.Stopwatch.StartNew(); answered is null && wall.Elapsed.TotalSeconds < 5; Thread.Sleep(5)) Host.Step();
        Assert.Equal("|200|text|True", answered);
        // TrimEnd removes the space that the empty body of the GET leaves at the end.
        Assert.Equal(["GET /port/api/protocal?p_type=1", "POST /v1/api/protocolMorvane country="], server.Requests.Select(asked => $"{asked.Method} {asked.Target} {asked.Body}".TrimEnd()));
    }

    [Fact]
    public void AServerThatNeverAnswersHoldsTheFrameAFewSecondsAtMost()
    {
        using var server = new LoopbackServer(_ => new LoopbackServer.Answer(Silent: true));
        AdvertSettings.Current = new(AppListAddress: server.Address);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        Assert.Equal("", PolicyServers.Get("/port/api/protocal?p_type=1"));
        // The lower bound shows that Get really waited for the server instead of failing at once;
        // the upper one limits how long a frame can hang.
        Assert.InRange(watch.Elapsed.TotalSeconds, 2.5, 4.5);
    }
}

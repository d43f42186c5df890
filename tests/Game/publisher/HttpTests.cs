/*
 * Puts the HttpPostAndGet calls through good, broken and missing answers from a LoopbackServer,
 * checking both what was sent and what comes back. A call returns an HttpReply at once and the
 * exchange fills it in later, so Finished waits on IsDone before the body, code or error is read.
 * FormExchange works differently: it is a routine that a mounted component runs and that hands its
 * body to a callback, so that test has to step the host.
 */
using System.Diagnostics;
using System.Text;

namespace Marigold.Tests;

public class HttpTests : StageTest
{
    /// <summary>
    /// The limit in seconds that an exchange is expected to keep; the pauses and waits below are
    /// reckoned from it.
    /// </summary>
    const double TimeOut = 3;

    /// <summary>
    /// Maps a name to an answer. "slow" pauses for 5 seconds, longer than the limit; "huge" sends 3
    /// MiB; "cut short" promises 100 bytes but sends four. A name not listed, such as "fine", gets
    /// the good JSON answer.
    /// </summary>
    static LoopbackServer.Answer Named(string how) => how switch
    {
        "slow" => LoopbackServer.Answer.Text("late", 200) with { Pause = TimeOut + 2 },
        "silent" => new(Silent: true),
        "error" => LoopbackServer.Answer.Text("broken", 500),
        "garbage" => new(Raw: [0x16, 0x03, 0x01, 0xFF, 0x00, 0x42, 0x13, 0x37]),
        "not utf-8" => new(Body: [0x7B, 0xC3, 0x28, 0xFF, 0x7D]),
        "huge" => new(Body: new byte[3 << 20]),
        "cut short" => new(Raw: Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\nhalf")),
        _ => LoopbackServer.Answer.Text("{\"code\":1}"),
    };

    /// <summary>Waits in real time, since the exchange runs beside the frame loop.</summary>
    static HttpReply Finished(HttpReply reply, double seconds = TimeOut + 3)
    {
        Assert.True(SpinWait.SpinUntil(() => reply.IsDone, TimeSpan.FromSeconds(seconds)), "The exchange never ended.");
        return reply;
    }

    [Theory]
    [InlineData("", "/port/api/list")]
    [InlineData("package=com.morvane.kite&type=2", "/port/api/list?package=com.morvane.kite&type=2")]
    public void AGetAsksTheAddressAndTheDataAsGiven(string data, string target)
    {
        // The answer starts with a byte order mark, which must be gone from the reply's body or a
        // JSON parser could stumble on it.
        using var server = new LoopbackServer(_ => LoopbackServer.Answer.Text("\uFEFF{\"data\":[\"鸭\"]}"));
        var reply = Finished(HttpPostAndGet.HttpGet(server.Address + "/port/api/list", data));
        var asked = Assert.Single(server.Requests);
        Assert.Equal(("GET", target, "text/html; charset=UTF-8"), (asked.Method, asked.Target, asked.Headers["content-type"]));
        Assert.Equal(("{\"data\":[\"鸭\"]}", 200, ""), (reply.Body, reply.Code, reply.Error));
    }

    [Theory]
    [InlineData("")]
    [InlineData("/port/api/protocal")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/list")]
    [InlineData("javascript:alert(1)")]
    [InlineData("http:///nohost")]
    public void AnAddressThatIsNoWebAddressFailsAtOnceAndAsksNothing(string address)
    {
        using var server = new LoopbackServer(_ => Named("fine"));
        var lines = Host.Lines.Count;
        // No wait is needed: these replies are done as soon as they are returned, because the
        // address is turned down before any request is made.
        foreach (var reply in new[] { HttpPostAndGet.HttpGet(address, "a=1"), HttpPostAndGet.HttpFormPost(address, "a=1", "", "t"), HttpPostAndGet.Download(address) })
            Assert.Equal((true, ""), (reply.IsDone, reply.Body));
        Assert.Equal((0, lines), (server.Requests.Count, Host.Lines.Count));
    }

    [Theory]
    [InlineData("slow")]
    [InlineData("silent")]
    [InlineData("error")]
    [InlineData("garbage")]
    [InlineData("not utf-8")]
    [InlineData("huge")]
    [InlineData("cut short")]
    public void ABadAnswerIsAnEmptyTextSoonAndNeverHoldsUpTheCaller(string how)
    {
        using var server = new LoopbackServer(_ => Named(how));
        var clock = Stopwatch.StartNew();
        var reply = HttpPostAndGet.HttpGet(server.Address + "/port/api/list", "");
        var formReply = HttpPostAndGet.HttpFormPost(server.Address + "/v1/api/advert", "a=1", "", "");
        // Both calls are timed together, before either reply is awaited, so a call that blocked on
        // its exchange would fail here.
        Assert.True(clock.Elapsed.TotalSeconds < 0.5, $"The call itself took {clock.Elapsed}.");
        Assert.Equal("", Finished(reply).Body);
        Assert.Equal("", Finished(formReply).Body);
        // The bound is 4.5 seconds, below the 5-second pause of "slow", so that case has to end by
        // the time limit and not by the late answer.
        Assert.True(clock.Elapsed.TotalSeconds < TimeOut + 1.5, $"The exchange took {clock.Elapsed}.");
        Assert.NotEqual("", reply.Error);
    }

    [Fact]
    public void AServerThatIsntThereIsAnEmptyText()
    {
        int port;
        // The server is started only to learn a free port and is disposed of at once, so nothing
        // listens there when the request goes out.
        using (var server = new LoopbackServer(_ => Named("fine"))) port = new Uri(server.Address).Port;
        var reply = Finished(HttpPostAndGet.HttpGet($"http://127.0.0.1:{port}/port/api/list", ""));
        Assert.Equal(("", 0), (reply.Body, reply.Code));
    }

    [Fact]
    public void APostSendsItsDataAndHeadersAndAnErrorAnswerComesBackAfterAnH()
    {
        using var server = new LoopbackServer(request => request.Target == "/missing" ? LoopbackServer.Answer.Text("no such page", 404) : Named("fine"));
        // Each header pair is split at its first "=", so the value of sign keeps the others:
        // "a=b=c".
        var good = Finished(HttpPostAndGet.HttpPost(server.Address + "/v1/api/list", "code=Y47&名=鸭", "app=kite&sign=a=b=c"));
        var bad = Finished(HttpPostAndGet.HttpPost(server.Address + "/missing", "", ""));
        var asked = server.Requests.Single(request => request.Target == "/v1/api/list");
        Assert.Equal(("POST", "code=Y47&名=鸭", "application/x-www-form-urlencoded"), (asked.Method, asked.Body, asked.Headers["content-type"]));
        Assert.Equal(("kite", "a=b=c"), (asked.Headers["app"], asked.Headers["sign"]));
        // HttpPost hands on the text of an error answer with an "H" in front, unlike HttpGet,
        // whose body is empty after a 500.
        Assert.Equal(("{\"code\":1}", "Hno such page", 404), (good.Body, bad.Body, bad.Code));
    }

    [Fact]
    public void AFormPostUploadsItsDataWithTheToken()
    {
        using var server = new LoopbackServer(_ => Named("fine"));
        var withToken = Finished(HttpPostAndGet.HttpFormPost(server.Address + "/v1/api/list", "country=US&app_code=Y47", "", "abc=1&x"));
        Finished(HttpPostAndGet.HttpFormPost(server.Address + "/v1/api/list", "country=DE", "", ""));
        // The first post was awaited before the second was sent, so the requests stand in that
        // order.
        var (first, second) = (server.Requests[0], server.Requests[1]);
        // The token is sent whole as one header, without being split at "=" or "&". An empty token
        // adds no header.
        Assert.Equal(("{\"code\":1}", "country=US&app_code=Y47", "abc=1&x"), (withToken.Body, first.Body, first.Headers["token"]));
        Assert.Equal(("country=DE", false), (second.Body, second.Headers.ContainsKey("token")));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("app=kite", "app:kite")]
    [InlineData("app=kite&sign=a=b", "app:kite|sign:a=b")]
    [InlineData("app=kite&broken&=nameless", "app:kite")]
    [InlineData("app=kite\r\nX-Evil: 1&sign=s", "sign:s")]
    public void HeadersAreNameValuePairsJoinedByAmpersands(string headermessage, string expected)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, "http://127.0.0.1/");
        // A pair without "=" or without a name is skipped. One with a line break inside is dropped
        // as a whole, so it can't bring in a further header, and the pairs after it still count.
        HttpPostAndGet.AddMessage(headermessage, request);
        Assert.Equal(expected, string.Join('|', request.Headers.Select(header => $"{header.Key}:{string.Join(",", header.Value)}")));
    }

    [Fact]
    public void AFormExchangeSendsItsFieldsLogsTheAnswerAndHandsItOn()
    {
        // The two paths differ only in the case of one letter, so the first exchange gets the good
        // answer and the second a 500.
        using var server = new LoopbackServer(request => request.Target == "/v1/api/advert" ? Named("fine") : Named("error"));
        var bodies = new List<string>();
        var owner = Show(Spot("Promotion").With(new Marker(), out var marker));
        marker.StartRoutine(HttpPostAndGet.FormExchange(server.Address + "/v1/api/advert", new HttpForm().Add("country", "US").Add("type", 2), bodies.Add));
        marker.StartRoutine(HttpPostAndGet.FormExchange(server.Address + "/v1/api/Advert", new HttpForm().Add("name", "a b&c"), bodies.Add));
        // The routines only move on when the host steps, so the wait has to drive the loop itself.
        Assert.True(SpinWait.SpinUntil(() => { Host.Step(); return bodies.Count == 2; }, TimeSpan.FromSeconds(TimeOut + 3)));
        // The two exchanges run at once, so either answer may come first.
        Assert.Equal(["", "{\"code\":1}"], bodies.Order(StringComparer.Ordinal));
        // Ordinal order puts "Advert" before "advert", and reversing it brings the country form
        // first. Field values are encoded here, "a b&c" becoming "a+b%26c", whereas HttpFormPost
        // sends its text as given.
        Assert.Equal(["country=US&type=2", "name=a+b%26c"], server.Requests.OrderBy(request => request.Target, StringComparer.Ordinal).Reverse().Select(request => request.Body));
        Assert.Contains("{\"code\":1}", Host.Lines);
        // A failed exchange logs its status code and still calls back, with an empty body.
        Assert.Contains("500", Host.Lines);
        Assert.True(owner.IsAlive());
    }

    /// <summary>
    /// An empty component whose only use is to have something mounted that can run routines.
    /// </summary>
    sealed class Marker : Component;
}

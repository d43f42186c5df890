using System.Globalization;
using System.Net.Http.Headers;
using System.Text;

namespace Marigold.Game.Publisher;

/// <summary>Exchanges text and pictures with the maker's servers; every call returns at once, and its reply fills in later.</summary>
/// <remarks>
/// A dead network mustn't freeze the frame, so nothing here waits on the calling thread and every exchange gives up after
/// a few seconds. Only web addresses are asked: an unset server address fails at once, without a request.
/// </remarks>
public static class HttpPostAndGet
{
    const string FormType = "application/x-www-form-urlencoded";

    /// <summary>Answers longer than these are failures; the servers send short lists and small icons.</summary>
    const int MostTextBytes = 1 << 20, MostPictureBytes = 8 << 20;

    static readonly TimeSpan TimeOut = TimeSpan.FromSeconds(3);
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    static readonly HttpClient client = new(new SocketsHttpHandler { UseCookies = false, ConnectTimeout = TimeOut, MaxAutomaticRedirections = 3 })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    static int sent;

    /// <summary>How many requests have gone out since the program started; out of the box there are none.</summary>
    public static int Sent => Volatile.Read(ref sent);

    /// <summary>An absolute http or https address with a host.</summary>
    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" && uri.Host != "";

    /// <summary>Asks for url?data, or url alone when data is empty; the body is empty for every failure.</summary>
    public static HttpReply HttpGet(string url, string data) =>
        Send(data == "" ? url : url + "?" + data, HttpMethod.Get, () => Body([], "text/html;charset=UTF-8"), text: true);

    /// <summary>Posts data as a form; an error answer's body comes back after an "H".</summary>
    public static HttpReply HttpPost(string url, string data, string headermessage) =>
        Send(url, HttpMethod.Post, () => Body(Encoding.UTF8.GetBytes(data), FormType), text: true, headermessage, errorBodyAfterH: true);

    /// <summary>Posts data as a form, with the token as a header when there is one; the body is empty for every failure.</summary>
    public static HttpReply HttpFormPost(string url, string data, string headermessage, string token) =>
        Send(url, HttpMethod.Post, () => Body(Encoding.UTF8.GetBytes(data), FormType), text: true, headermessage, token: token);

    /// <summary>Posts named fields, encoded as a web form.</summary>
    public static HttpReply PostForm(string url, HttpForm form) => Send(url, HttpMethod.Post, () => new FormUrlEncodedContent(form.Fields), text: true);

    /// <summary>Fetches a picture's bytes.</summary>
    public static HttpReply Download(string url) => Send(url, HttpMethod.Get, null, text: false);

    /// <summary>Adds name=value pairs, joined by "&amp;", as headers; a value may itself hold "=".</summary>
    public static void AddMessage(string headermessage, HttpRequestMessage request)
    {
        if (headermessage == "") return;
        foreach (var pair in headermessage.Split('&'))
        {
            var cut = pair.IndexOf('=', StringComparison.Ordinal);
            // A broken pair or a line break would let the text choose other headers.
            if (cut <= 0 || pair.Any(char.IsControl)) continue;
            var (name, value) = (pair[..cut], pair[(cut + 1)..]);
            if (!request.Headers.TryAddWithoutValidation(name, value)) request.Content?.Headers.TryAddWithoutValidation(name, value);
        }
    }

    /// <summary>A promotion call: post the form, log the error, the status and the body, then hand the body on.</summary>
    public static IEnumerable<Wait> FormExchange(string url, HttpForm form, Action<string>? handler = null)
    {
        var reply = PostForm(url, form);
        yield return reply.Done;
        Log.Info(reply.Error);
        Log.Info(reply.Code.ToString(CultureInfo.InvariantCulture));
        Log.Info(reply.Body);
        handler?.Invoke(reply.Body);
    }

    static ByteArrayContent Body(byte[] bytes, string type) => new(bytes) { Headers = { ContentType = MediaTypeHeaderValue.Parse(type) } };

    static HttpReply Send(string address, HttpMethod method, Func<HttpContent>? content, bool text, string headers = "", bool errorBodyAfterH = false, string token = "")
    {
        if (!IsWebAddress(address)) return HttpReply.Failed("Not a web address: " + address);
        var request = new HttpRequestMessage(method, address) { Content = content?.Invoke() };
        AddMessage(headers, request);
        if (token != "" && !token.Any(char.IsControl)) request.Headers.TryAddWithoutValidation("token", token);
        var reply = new HttpReply();
        Interlocked.Increment(ref sent);
        _ = Task.Run(() => Exchange(request, reply, text, errorBodyAfterH));
        return reply;
    }

    static async Task Exchange(HttpRequestMessage request, HttpReply reply, bool text, bool errorBodyAfterH)
    {
        using var _ = request;
        using var timeOut = new CancellationTokenSource(TimeOut);
        try
        {
            using var answer = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeOut.Token).ConfigureAwait(false);
            var bytes = await Read(answer.Content, text ? MostTextBytes : MostPictureBytes, timeOut.Token).ConfigureAwait(false);
            var code = (int)answer.StatusCode;
            if (answer.IsSuccessStatusCode) reply.Succeed(code, text ? Decode(bytes) : "", bytes);
            else reply.Fail($"{code} {answer.ReasonPhrase}", code, errorBodyAfterH ? "H" + Decode(bytes) : "");
        }
        catch (OperationCanceledException)
        {
            reply.Fail("No answer in time.");
        }
        catch (Exception failure)
        {
            reply.Fail(failure.Message);
        }
    }

    static async Task<byte[]> Read(HttpContent content, int most, CancellationToken cancel)
    {
        if (content.Headers.ContentLength > most) throw new InvalidDataException("The answer is too long.");
        await using var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var bytes = new MemoryStream();
        var buffer = new byte[81920];
        for (int read; (read = await stream.ReadAsync(buffer, cancel).ConfigureAwait(false)) > 0;)
        {
            if (bytes.Length + read > most) throw new InvalidDataException("The answer is too long.");
            bytes.Write(buffer, 0, read);
        }
        return bytes.ToArray();
    }

    static string Decode(byte[] bytes) => StrictUtf8.GetString(bytes).TrimStart('\uFEFF');
}

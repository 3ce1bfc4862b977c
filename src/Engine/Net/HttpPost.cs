using System.Net.Http;

namespace IdleBattle.Engine;

/// <summary>Makes HTTP POSTs: over the network, or from a script in headless runs.</summary>
public interface IWebClient
{
    /// <summary>
    /// One POST with an empty form body to an http or https address; the answer's status and
    /// headers are kept, its body is not read. It ends by itself within the time-out, measured by
    /// <paramref name="time"/>; it never throws to the caller.
    /// </summary>
    HttpPost Post(string url, TimeSpan timeout, TimeProvider time);
}

/// <summary>
/// One HTTP POST under way or ended; a routine waits on <see cref="Wait"/> and then reads the
/// result. Any failure (no network, time-out, bad address) ends it with <see cref="Succeeded"/>
/// false.
/// </summary>
public sealed class HttpPost
{
    private readonly TaskCompletionSource _done = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Dictionary<string, string> _headers = new(StringComparer.OrdinalIgnoreCase);

    internal HttpPost() { }

    public Task Task => _done.Task;
    public bool IsDone => _done.Task.IsCompleted;
    public bool Succeeded { get; private set; }
    public int StatusCode { get; private set; }
    public string? Error { get; private set; }

    /// <summary>A response header (whatever the status code), or null.</summary>
    public string? GetHeader(string name) => _headers.GetValueOrDefault(name);

    public WaitInstruction Wait => IdleBattle.Engine.Wait.ForTask(Task);

    /// <summary>Ends the post with an answer (the first end wins).</summary>
    internal void Answer(int statusCode, IEnumerable<KeyValuePair<string, string>> headers)
    {
        lock (_done)
        {
            if (IsDone) return;
            StatusCode = statusCode;
            foreach (var (name, value) in headers) _headers[name] = value;
            Succeeded = true;
            _done.SetResult();
        }
    }

    /// <summary>Ends the post without an answer (the first end wins).</summary>
    internal void Fail(string error)
    {
        lock (_done)
        {
            if (IsDone) return;
            Error = error;
            _done.SetResult();
        }
    }

    internal const string TimedOut = "timed out";
    internal const string NotWeb = "not an http or https address";
}

/// <summary>
/// POSTs over the network. Certificate checks are the system's and are never bypassed; redirects
/// are not followed; an answer ends once its headers are in (its body is not read).
/// </summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    private readonly HttpClient _client = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public HttpPost Post(string url, TimeSpan timeout, TimeProvider time)
    {
        var post = new HttpPost();
        if (!WebAddress.IsWeb(url)) post.Fail(HttpPost.NotWeb);
        else _ = RunAsync(post, url, timeout, time);
        return post;
    }

    private async Task RunAsync(HttpPost post, string url, TimeSpan timeout, TimeProvider time)
    {
        using var cts = new CancellationTokenSource(timeout, time);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, url)
            {
                Content = new FormUrlEncodedContent(Array.Empty<KeyValuePair<string, string>>()),
            };
            // Only the status and headers are read: the body is never downloaded, however long it is.
            using var response = await _client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cts.Token).ConfigureAwait(false);
            var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
            foreach (var h in response.Headers) headers[h.Key] = string.Join(", ", h.Value);
            foreach (var h in response.Content.Headers) headers[h.Key] = string.Join(", ", h.Value);
            if (response.Headers.Date is DateTimeOffset date) headers["Date"] = date.ToString("R");
            post.Answer((int)response.StatusCode, headers);
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            post.Fail(e is OperationCanceledException ? HttpPost.TimedOut : e.Message);
        }
    }

    public void Dispose() => _client.Dispose();
}

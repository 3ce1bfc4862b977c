using System.Net.Http;

namespace IdleBattle.Engine;

/// <summary>
/// One HTTP POST with an empty form body and a time-out, made off the main thread; a routine
/// waits on <see cref="Wait"/> and then reads the result. Certificate checks are the system's
/// and are never bypassed. Any failure (no network, time-out, bad address) ends it with
/// <see cref="Succeeded"/> false; it never throws to the caller.
/// </summary>
public sealed class HttpPost
{
    private static readonly HttpClient Client = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private HttpPost(Task task) => Task = task;

    public Task Task { get; private set; }
    public bool Succeeded { get; private set; }
    public int StatusCode { get; private set; }
    public string? Error { get; private set; }
    private Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>A response header (whatever the status code), or null.</summary>
    public string? GetHeader(string name) => Headers.GetValueOrDefault(name);

    public WaitInstruction Wait => IdleBattle.Engine.Wait.ForTask(Task);

    public static HttpPost Send(string url, TimeSpan timeout)
    {
        var post = new HttpPost(Task.CompletedTask);
        post.Task = post.RunAsync(url, timeout);
        return post;
    }

    private async Task RunAsync(string url, TimeSpan timeout)
    {
        if (!AppInfo.IsWebAddress(url)) { Error = "not an http or https address"; return; }
        using var cts = new CancellationTokenSource(timeout);
        try
        {
            using var content = new FormUrlEncodedContent(Array.Empty<KeyValuePair<string, string>>());
            using var response = await Client.PostAsync(url, content, cts.Token).ConfigureAwait(false);
            StatusCode = (int)response.StatusCode;
            foreach (var h in response.Headers) Headers[h.Key] = string.Join(", ", h.Value);
            foreach (var h in response.Content.Headers) Headers[h.Key] = string.Join(", ", h.Value);
            if (response.Headers.Date is DateTimeOffset date) Headers["Date"] = date.ToString("R");
            Succeeded = true;
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            Error = e is OperationCanceledException ? "timed out" : e.Message;
        }
    }
}

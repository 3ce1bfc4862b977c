namespace IdleBattle.Engine;

/// <summary>What a scripted web server does with a request.</summary>
public sealed record WebAnswer
{
    private WebAnswer() { }

    public int StatusCode { get; private init; }
    public IReadOnlyDictionary<string, string> Headers { get; private init; } = new Dictionary<string, string>();
    /// <summary>The failure given at once (a refused connection); null for an answer or silence.</summary>
    public string? Failure { get; private init; }
    /// <summary>No answer ever: the post ends when its time-out passes.</summary>
    public bool IsSilence { get; private init; }

    /// <summary>The connection is refused at once.</summary>
    public static WebAnswer Refused { get; } = new() { Failure = "connection refused" };

    /// <summary>The server accepts and never answers.</summary>
    public static WebAnswer Silence { get; } = new() { IsSilence = true };

    /// <summary>An answer with a status code and headers.</summary>
    public static WebAnswer Ok(int statusCode = 200, IReadOnlyDictionary<string, string>? headers = null) =>
        new() { StatusCode = statusCode, Headers = headers ?? new Dictionary<string, string>() };

    /// <summary>An answer whose "Date" header is the given text (none when null).</summary>
    public static WebAnswer WithDate(string? dateHeader) =>
        Ok(200, dateHeader == null ? null : new Dictionary<string, string> { ["Date"] = dateHeader });

    /// <summary>An answer whose "Date" header is the given instant.</summary>
    public static WebAnswer WithDate(DateTime utc) => WithDate(utc.ToUniversalTime().ToString("R"));
}

/// <summary>
/// A web client that answers from a script instead of the network (headless runs): every request
/// gets <see cref="Answer"/>'s reply for its address (refused unless set). Answers and failures
/// come at once; a silent server's request ends when its time-out passes on the time it was given.
/// </summary>
public sealed class ScriptedWeb : IWebClient
{
    private readonly List<string> _requests = new();

    /// <summary>The reply to each address.</summary>
    public Func<string, WebAnswer> Answer { get; set; } = _ => WebAnswer.Refused;

    /// <summary>Every address asked, in order.</summary>
    public IReadOnlyList<string> Requests
    {
        get { lock (_requests) return _requests.ToArray(); }
    }

    /// <summary>Gives the same reply to every address.</summary>
    public void AnswerAll(WebAnswer answer) => Answer = _ => answer;

    public HttpPost Post(string url, TimeSpan timeout, TimeProvider time)
    {
        var post = new HttpPost();
        if (!WebAddress.IsWeb(url)) { post.Fail(HttpPost.NotWeb); return post; }
        lock (_requests) _requests.Add(url);
        var answer = Answer(url);
        if (answer.Failure != null) post.Fail(answer.Failure);
        else if (!answer.IsSilence) post.Answer(answer.StatusCode, answer.Headers);
        else
        {
            ITimer? timer = null;
            timer = time.CreateTimer(_ => { post.Fail(HttpPost.TimedOut); timer?.Dispose(); }, null, timeout, Timeout.InfiniteTimeSpan);
        }
        return post;
    }
}

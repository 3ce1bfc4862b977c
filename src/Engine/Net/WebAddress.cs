namespace IdleBattle.Engine;

/// <summary>Which addresses the web requests and the browser may be given.</summary>
public static class WebAddress
{
    /// <summary>An absolute http or https address.</summary>
    public static bool IsWeb(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp);

    /// <summary>An absolute https address: the only kind a request whose answer is trusted may go to.</summary>
    public static bool IsHttps(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps;
}

/*
 * Checks the web post used to read a server's Date header: what counts as success, when it ends,
 * and which clock its time-out follows. The first tests run the real client against listeners on
 * the loopback address, so they wait in real time under a common limit. The last one uses the
 * host's scripted web and a routine, where time passes just by stepping frames. In all of them a
 * post succeeds once the headers arrive, whatever the status, and carries an error text when it
 * times out.
 */
using System.Net;
using System.Net.Sockets;
using System.Collections;

namespace IdleBattle.Engine.Tests;

public class HttpPostTests
{
    /// <summary>
    /// Real-time limit on the waits, longer than the time-outs given to the posts, so that a hang
    /// fails the test instead of stopping the run.
    /// </summary>
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Port 0 lets the system pick a free port. The number is read before stopping, because
    /// HttpListener needs it written in its prefix.
    /// </summary>
    private static int FreePort()
    {
        var l = new TcpListener(IPAddress.Loopback, 0);
        l.Start();
        int port = ((IPEndPoint)l.LocalEndpoint).Port;
        l.Stop();
        return port;
    }

    [Fact]
    public async Task A_post_reads_the_date_header_whatever_the_status()
    {
        int port = FreePort();
        using var listener = new HttpListener();
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
        var serve = Task.Run(async () =>
        {
            var ctx = await listener.GetContextAsync();
            Assert.Equal("POST", ctx.Request.HttpMethod);
            ctx.Response.StatusCode = 404;
            ctx.Response.Close();
        });
        using var web = new HttpWebClient();
        var post = web.Post($"http://127.0.0.1:{port}/", TimeSpan.FromSeconds(3), TimeProvider.System);
        await post.Task.WaitAsync(Bound);
        Assert.True(post.Succeeded, post.Error);
        // 404 together with Succeeded: an answer of any status will do, since its date is what is
        // wanted.
        Assert.Equal(404, post.StatusCode);
        Assert.NotNull(post.GetHeader("date"));
        // Awaited so that a failed check inside the server task fails the test too.
        await serve;
    }

    [Fact]
    public async Task A_post_ends_with_the_headers_while_the_body_is_still_coming()
    {
        int port = FreePort();
        using var listener = new HttpListener();
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        listener.Start();
        // Continuations run elsewhere, so setting the result below does not run the server's
        // remaining work inside the test's finally block.
        var bodyMayEnd = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var serve = Task.Run(async () =>
        {
            var ctx = await listener.GetContextAsync();
            ctx.Response.StatusCode = 200;
            // Chunked, so the headers can go out with the first 65536 bytes while the length of
            // the body is still open.
            ctx.Response.SendChunked = true;
            var chunk = new byte[64 * 1024];
            await ctx.Response.OutputStream.WriteAsync(chunk);
            await ctx.Response.OutputStream.FlushAsync();
            // The rest of the body waits until the post has ended: a client that reads bodies would wait for ever.
            await bodyMayEnd.Task.WaitAsync(Bound);
            try
            {
                await ctx.Response.OutputStream.WriteAsync(chunk);
                ctx.Response.Close();
            }
            catch (HttpListenerException) { } // the client has gone without the body
            catch (IOException) { }
        });
        using var web = new HttpWebClient();
        var post = web.Post($"http://127.0.0.1:{port}/", TimeSpan.FromSeconds(5), TimeProvider.System);
        try
        {
            await post.Task.WaitAsync(Bound);
        }
        finally { bodyMayEnd.TrySetResult(); }
        Assert.True(post.Succeeded, post.Error);
        Assert.Equal(200, post.StatusCode);
        Assert.NotNull(post.GetHeader("Date"));
        await serve.WaitAsync(Bound);
    }

    [Fact]
    public async Task A_silent_server_times_out_when_the_time_out_passes_on_the_given_clock()
    {
        var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start(); // accepts connections, never answers
        try
        {
            using var host = Hosts.New();
            using var web = new HttpWebClient();
            var post = web.Post($"http://127.0.0.1:{((IPEndPoint)silent.LocalEndpoint).Port}/", TimeSpan.FromSeconds(3), host.World.TimeProvider);
            // 2.9 s is short of the 3 s limit and the next 0.2 s makes 3.1 s. These are stepped
            // seconds, so the test itself takes far less time.
            host.RunSeconds(2.9f);
            Assert.False(post.IsDone);
            host.RunSeconds(0.2f);
            // The stepped clock sets off the time-out, but the task may finish on another thread,
            // so it is still awaited in real time.
            await post.Task.WaitAsync(Bound);
            Assert.False(post.Succeeded);
            Assert.Equal("timed out", post.Error);
        }
        finally { silent.Stop(); }
    }

    [Fact]
    public void A_bad_address_fails_at_once_without_a_request()
    {
        using var web = new HttpWebClient();
        var bad = web.Post("file:///etc/passwd", TimeSpan.FromSeconds(1), TimeProvider.System);
        Assert.True(bad.IsDone);
        Assert.False(bad.Succeeded);

        // The scripted web must refuse the address as the real client does, and must not record it
        // as a request.
        var script = new ScriptedWeb();
        var scripted = script.Post("file:///etc/passwd", TimeSpan.FromSeconds(1), TimeProvider.System);
        Assert.True(scripted.IsDone);
        Assert.False(scripted.Succeeded);
        Assert.Empty(script.Requests);
    }

    /// <summary>
    /// Refusal and silence both fail without a date; the test tells them apart by how long the
    /// routine waited.
    /// </summary>
    public static TheoryData<string, bool, string?> ScriptedAnswers => new()
    {
        { "refused", false, null },
        { "answer", true, "Fri, 10 May 2024 03:04:05 GMT" },
        { "silence", false, null },
    };

    [Theory]
    [MemberData(nameof(ScriptedAnswers))]
    public void A_routine_waits_for_a_scripted_answer_on_the_stepped_clock(string kind, bool succeeds, string? date)
    {
        using var host = Hosts.New();
        host.App.Web.AnswerAll(kind switch
        {
            "refused" => WebAnswer.Refused,
            "answer" => WebAnswer.WithDate(date),
            _ => WebAnswer.Silence,
        });
        var owner = host.World.CreateObject("o").AddComponent<Probe>();
        HttpPost? ended = null;
        IEnumerator Body()
        {
            var post = host.World.Post("https://time.example/", TimeSpan.FromSeconds(3));
            yield return post.Wait;
            // Set after the wait, so a non-null value shows that the routine was resumed and not
            // merely that the post was made.
            ended = post;
        }
        owner.StartRoutine(Body());
        double start = host.Clock.RealTime;
        Assert.True(host.RunUntil(() => ended != null, 10));
        Assert.Equal(succeeds, ended!.Succeeded);
        Assert.Equal(date, ended.GetHeader("Date"));
        Assert.Equal(new[] { "https://time.example/" }, host.App.Web.Requests);
        double waited = host.Clock.RealTime - start;
        if (kind == "silence")
        {
            Assert.Equal("timed out", ended.Error);
            // The time-out is noticed on a frame, so up to two frames beyond the 3 s are allowed;
            // the other answers must arrive within three frames.
            Assert.InRange(waited, 3, 3 + 2 * HeadlessHost.FrameSeconds);
        }
        else Assert.True(waited < 3 * HeadlessHost.FrameSeconds, $"waited {waited} s");
    }
}

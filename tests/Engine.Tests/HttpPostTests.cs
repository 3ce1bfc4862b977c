using System.Net;
using System.Net.Sockets;
using System.Collections;

namespace IdleBattle.Engine.Tests;

public class HttpPostTests
{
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
        var post = HttpPost.Send($"http://127.0.0.1:{port}/", TimeSpan.FromSeconds(3));
        await post.Task.WaitAsync(TimeSpan.FromSeconds(10));
        Assert.True(post.Succeeded, post.Error);
        Assert.Equal(404, post.StatusCode);
        Assert.NotNull(post.GetHeader("date"));
        await serve;
    }

    [Fact]
    public async Task A_silent_server_times_out_and_a_bad_address_fails_without_throwing()
    {
        var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start(); // accepts connections, never answers
        try
        {
            int port = ((IPEndPoint)silent.LocalEndpoint).Port;
            var started = DateTime.UtcNow;
            var post = HttpPost.Send($"http://127.0.0.1:{port}/", TimeSpan.FromMilliseconds(300));
            await post.Task.WaitAsync(TimeSpan.FromSeconds(10));
            Assert.False(post.Succeeded);
            Assert.Equal("timed out", post.Error);
            Assert.True(DateTime.UtcNow - started < TimeSpan.FromSeconds(5));
        }
        finally { silent.Stop(); }

        var bad = HttpPost.Send("file:///etc/passwd", TimeSpan.FromSeconds(1));
        Assert.True(bad.Task.IsCompleted);
        Assert.False(bad.Succeeded);
    }

    [Fact]
    public void A_routine_waits_for_the_post_to_end()
    {
        using var host = Hosts.New();
        var owner = host.World.CreateObject("o").AddComponent<Probe>();
        bool? succeeded = null;
        IEnumerator Body()
        {
            var post = HttpPost.Send("http://127.0.0.1:1/", TimeSpan.FromSeconds(2)); // refused at once
            yield return post.Wait;
            succeeded = post.Succeeded;
        }
        owner.StartRoutine(Body());
        Assert.True(host.RunUntilRealTime(() => succeeded != null, TimeSpan.FromSeconds(10)));
        Assert.False(succeeded);
    }
}

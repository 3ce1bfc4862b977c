using System.Net;
using System.Net.Sockets;
using System.Text;

namespace IdleBattle.Tests.State;

/// <summary>
/// A tiny HTTP server on 127.0.0.1 that answers every request with a chosen "Date" header (or
/// none), or accepts connections and never answers. Counts the requests it has read.
/// </summary>
public sealed class DateServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private int _requests;

    public DateServer()
    {
        _listener.Start();
        _ = Task.Run(ServeAsync);
    }

    public string Address => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/";
    /// <summary>The "Date" header to send; null sends none.</summary>
    public string? DateHeader { get; set; }
    /// <summary>Accept and never answer.</summary>
    public bool Silent { get; set; }
    public int Requests => Volatile.Read(ref _requests);

    /// <summary>Answers with the universal-time instant of a local wall-clock time.</summary>
    public void AnswerLocal(DateTime local) =>
        DateHeader = DateTime.SpecifyKind(local, DateTimeKind.Local).ToUniversalTime().ToString("R");

    private async Task ServeAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try { client = await _listener.AcceptTcpClientAsync(_stop.Token); }
            catch (Exception) { return; }
            _ = Task.Run(() => AnswerAsync(client));
        }
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                await ReadRequestAsync(stream);
                Interlocked.Increment(ref _requests);
                if (Silent)
                {
                    await Task.Delay(Timeout.Infinite, _stop.Token);
                    return;
                }
                var head = new StringBuilder("HTTP/1.1 200 OK\r\n");
                if (DateHeader != null) head.Append("Date: ").Append(DateHeader).Append("\r\n");
                head.Append("Content-Length: 0\r\nConnection: close\r\n\r\n");
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head.ToString()));
            }
            catch (Exception) { }
        }
    }

    private static async Task ReadRequestAsync(NetworkStream stream)
    {
        var seen = new StringBuilder();
        var buffer = new byte[1024];
        while (!seen.ToString().Contains("\r\n\r\n"))
        {
            int n = await stream.ReadAsync(buffer);
            if (n == 0) return;
            seen.Append(Encoding.ASCII.GetString(buffer, 0, n));
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }
}

using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using System.Threading.Channels;

namespace Brindlewark.Desktop.Tests;

/// <summary>
/// Stands between the game and its server on the loopback address, as a slow network: it passes each request on at once, and
/// holds each answer back for a while. It tells which answers it holds, by the path of their request.
/// </summary>
internal sealed partial class SlowRelay : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly IPEndPoint server;
    private readonly TimeSpan delay;
    private readonly CancellationTokenSource closing = new();
    private readonly ConcurrentQueue<string> held = new();
    private readonly Task accepting;

    public SlowRelay(string serverUrl, TimeSpan delay)
    {
        var uri = new Uri(serverUrl);
        (server, this.delay) = (new IPEndPoint(IPAddress.Parse(uri.Host), uri.Port), delay);
        listener.Start();
        accepting = AcceptAsync();
    }

    public string Url => $"http://{listener.LocalEndpoint}";

    /// <summary>Waits until the server has answered a request for the path, and the answer is on its way.</summary>
    public void WaitUntilHolding(string path) => Processes.WaitUntil(() => held.Contains(path), $"the answer to {path}");

    public void Dispose()
    {
        closing.Cancel();
        listener.Stop();
        accepting.Wait();
        closing.Dispose();
    }

    [GeneratedRegex(@"^(?:GET|POST) ([^ ?]+)", RegexOptions.Multiline)]
    private static partial Regex RequestLine();

    private async Task AcceptAsync()
    {
        List<Task> connections = [];
        try
        {
            while (true)
            {
                connections.Add(RelayAsync(await listener.AcceptTcpClientAsync(closing.Token)));
            }
        }
        catch (Exception exception) when (exception is OperationCanceledException or SocketException)
        {
            // The relay is closing.
        }

        await Task.WhenAll(connections);
    }

    private async Task RelayAsync(TcpClient game)
    {
        using (game)
        using (var upstream = new TcpClient())
        {
            try
            {
                await upstream.ConnectAsync(server, closing.Token);

                // One request at a time on a connection, so the answers come in the order of the requests.
                var asked = new ConcurrentQueue<string>();
                var (toServer, toGame) = (upstream.GetStream(), game.GetStream());
                await Task.WhenAny(PassOnAsync(toGame, toServer, asked), HoldBackAsync(toServer, toGame, asked));
            }
            catch (Exception exception) when (exception is OperationCanceledException or IOException or SocketException)
            {
                // Either side hung up, or the relay is closing.
            }
        }
    }

    private async Task PassOnAsync(Stream from, Stream to, ConcurrentQueue<string> asked)
    {
        var buffer = new byte[64 * 1024];
        for (int count; (count = await from.ReadAsync(buffer, closing.Token)) > 0;)
        {
            foreach (Match request in RequestLine().Matches(Encoding.Latin1.GetString(buffer, 0, count)))
            {
                asked.Enqueue(request.Groups[1].Value);
            }

            await to.WriteAsync(buffer.AsMemory(0, count), closing.Token);
        }
    }

    private async Task HoldBackAsync(Stream from, Stream to, ConcurrentQueue<string> asked)
    {
        var chunks = Channel.CreateUnbounded<(TimeSpan Due, byte[] Bytes)>();
        var clock = Stopwatch.StartNew();
        var writing = Task.Run(async () =>
        {
            await foreach (var (due, bytes) in chunks.Reader.ReadAllAsync(closing.Token))
            {
                if (due - clock.Elapsed is { Ticks: > 0 } wait)
                {
                    await Task.Delay(wait, closing.Token);
                }

                await to.WriteAsync(bytes, closing.Token);
            }
        });

        var buffer = new byte[64 * 1024];
        for (int count; (count = await from.ReadAsync(buffer, closing.Token)) > 0;)
        {
            if (buffer.AsSpan(0, count).StartsWith("HTTP/"u8) && asked.TryDequeue(out var path))
            {
                held.Enqueue(path);
            }

            chunks.Writer.TryWrite((clock.Elapsed + delay, buffer[..count]));
        }

        chunks.Writer.Complete();
        await writing;
    }
}

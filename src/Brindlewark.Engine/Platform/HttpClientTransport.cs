using System.Net;
using System.Text;

namespace Brindlewark.Engine.Platform;

/// <summary>HTTP transfers that run off the game's thread, over the network or over any other handler. It owns the handler.</summary>
public sealed class HttpClientTransport(HttpMessageHandler handler) : IHttpClient, IDisposable
{
    public const int MaxReplyBytes = 8 * 1024 * 1024;

    private const string Stopped = "The transport has stopped sending.";

    private readonly HttpClient client = new(handler) { MaxResponseContentBufferSize = MaxReplyBytes };
    private int openCount;
    private volatile bool isSending = true;

    /// <summary>The transfers sent and not yet disposed: those on their way, and those whose outcome has yet to be taken.</summary>
    public int OpenCount => Volatile.Read(ref openCount);

    /// <summary>Certificates are checked, and a redirect is an error: following it could send a form anywhere.</summary>
    /// <param name="proxy">By default the system's.</param>
    public static HttpClientTransport OverNetwork(IWebProxy? proxy = null) => new(new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        UseCookies = false,
        Proxy = new ProxyBeyondLoopback(proxy ?? HttpClient.DefaultProxy),
    });

    public IHttpTransfer Send(string url, IReadOnlyList<KeyValuePair<string, string>>? form)
    {
        Interlocked.Increment(ref openCount);
        return new Transfer(isSending ? cancel => FetchAsync(url, form, cancel) : _ => throw new HttpRequestException(Stopped), this);
    }

    /// <summary>From now on a transfer fails at once, unsent. Those already on their way go on.</summary>
    public void StopSending() => isSending = false;

    public void Dispose() => client.Dispose();

    private async Task<string> FetchAsync(string url, IReadOnlyList<KeyValuePair<string, string>>? form, CancellationToken cancel)
    {
        if (!ServerAddress.IsAllowed(url))
        {
            throw new HttpRequestException("The address is neither https nor on this machine.");
        }

        using var content = form is null ? null : new FormUrlEncodedContent(form);
        using var response = await (content is null ? client.GetAsync(url, cancel) : client.PostAsync(url, content, cancel));
        return Encoding.UTF8.GetString(await response.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(cancel));
    }

    /// <summary>A proxy set in the environment would also be sent the plain http that is meant to stay on this machine.</summary>
    private sealed class ProxyBeyondLoopback(IWebProxy proxy) : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = proxy.Credentials;

        public Uri? GetProxy(Uri destination) => proxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || proxy.IsBypassed(host);
    }

    private sealed class Transfer : IHttpTransfer
    {
        private readonly CancellationTokenSource abandoned = new();
        private readonly Task<(string Text, string? Error)> outcome;
        private HttpClientTransport? transport;

        public Transfer(Func<CancellationToken, Task<string>> fetch, HttpClientTransport transport)
        {
            this.transport = transport;
            outcome = Task.Run(async () =>
            {
                try
                {
                    return (await fetch(abandoned.Token), default(string));
                }
                catch (Exception exception)
                {
                    return ("", exception.Message);
                }
            });
        }

        public bool IsDone => outcome.IsCompleted;

        public string? Error => IsDone ? outcome.Result.Error : null;

        public string Text => IsDone ? outcome.Result.Text : "";

        public void Dispose()
        {
            abandoned.CancelAsync();
            if (Interlocked.Exchange(ref transport, null) is { } closing)
            {
                Interlocked.Decrement(ref closing.openCount);
            }
        }
    }
}

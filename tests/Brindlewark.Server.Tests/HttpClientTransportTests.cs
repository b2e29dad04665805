/*
 * Tests the game's HTTP transport against a bare TcpListener on loopback, which plays the server
 * or the proxy. A typical test starts a transfer with Send, accepts its connection, writes a reply
 * byte for byte with Answer, then polls with Finished until the transfer is done and looks at its
 * Error and Text. A connection that nobody has accepted shows up in listener.Pending, which is how
 * tests prove that nothing was sent.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace Brindlewark.Server.Tests;

public sealed class HttpClientTransportTests : IDisposable
{
    private const string Ok = "HTTP/1.1 200 OK\r\n";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly HttpClientTransport transport = HttpClientTransport.OverNetwork();

    /// <summary>
    /// Port 0 asks the system for a free port, and LocalEndpoint tells the real one only once the
    /// listener has started.
    /// </summary>
    public HttpClientTransportTests() => listener.Start();

    public void Dispose()
    {
        transport.Dispose();
        listener.Dispose();
    }

    [Theory]
    [InlineData("https://game.example.com",      true)]
    [InlineData("http://127.0.0.1:8080",         true)]
    [InlineData("http://localhost",              true)]
    [InlineData("http://[::1]:8080/",            true)]
    [InlineData("http://game.example.com",       false)]
    [InlineData("http://localhost.example.com",  false)]
    [InlineData("http://127.0.0.1@example.com",  false)]
    [InlineData("file:///etc/hosts",             false)]
    [InlineData("game.example.com",              false)]
    public void OnlyHttpsAndLoopbackAreAllowed(string url, bool isAllowed) => Assert.Equal(isAllowed, ServerAddress.IsAllowed(url));

    /// <summary>
    /// The refusal arrives as the Error of a finished transfer, not as an exception from Send.
    /// </summary>
    [Fact]
    public async Task NothingIsSentToAnAddressThatIsNotAllowed() =>
        Assert.Contains("neither https", (await Finished(transport.Send("http://game.example.com/", [new("PW", "sesame")]))).Error);

    /// <summary>
    /// The first two rows give no length, so the body ends when the connection closes; they sit at
    /// the size limit and one byte over it. The third promises 9 bytes and sends 4, the fourth is
    /// well formed but has a failure status, and the last has no status line.
    /// </summary>
    [Theory]
    [InlineData($"{Ok}\r\n",                          HttpClientTransport.MaxReplyBytes,     true)]
    [InlineData($"{Ok}\r\n",                          HttpClientTransport.MaxReplyBytes + 1, false)]
    [InlineData($"{Ok}Content-Length: 9\r\n\r\n",     4,                                     false)]
    [InlineData("HTTP/1.1 500 Broken\r\n\r\n",        1,                                     false)]
    [InlineData("\u0001garbage\r\n\r\n",              1,                                     false)]
    public async Task AnOversizedCutOrGarbledReplyIsAnError(string head, int bodyLength, bool isSound)
    {
        var transfer = transport.Send($"http://{listener.LocalEndpoint}/", null);
        using var peer = await listener.AcceptTcpClientAsync();

        await Answer(peer.GetStream(), head + new string('0', bodyLength));

        await Finished(transfer);
        // A failed transfer must also have an empty Text, so that part of a reply is never taken
        // for a whole one.
        Assert.Equal((isSound, isSound ? bodyLength : 0), (transfer.Error is null, transfer.Text.Length));
    }

    [Fact]
    public async Task APasswordForThisMachineNeverGoesToAProxy()
    {
        // Here the listener stands in for the proxy, and the target is another port of this
        // machine. How the transfer itself ends does not matter.
        using var proxied = HttpClientTransport.OverNetwork(new WebProxy($"http://{listener.LocalEndpoint}"));

        await Finished(proxied.Send("http://127.0.0.1:1/", [new("PW", "sesame")]));

        Assert.False(listener.Pending());
    }

    [Fact]
    public async Task AServerWithAnUntrustedCertificateIsRefused()
    {
        using var key = ECDsa.Create();
        var request = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256);
        // The certificate is valid from yesterday until tomorrow, so its dates cannot be the
        // reason for the refusal.
        using var certificate = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        var transfer = transport.Send($"https://{listener.LocalEndpoint}/", null);
        using var peer = await listener.AcceptTcpClientAsync();
        using var tls = new SslStream(peer.GetStream());

        // The client hangs up at some point of this.
        await Record.ExceptionAsync(async () =>
        {
            await tls.AuthenticateAsServerAsync(certificate);
            await Answer(tls, $"{Ok}Content-Length: 1\r\n\r\n0");
        });

        // Looking for "SSL" tells a refused handshake from any other failed connection.
        Assert.Contains("SSL", (await Finished(transfer)).Error);
    }

    [Fact]
    public async Task AbandoningASlowTransferEndsIt()
    {
        var transfer = transport.Send($"http://{listener.LocalEndpoint}/", null);
        using var peer = await listener.AcceptTcpClientAsync();
        Assert.False(transfer.IsDone);

        transfer.Dispose();

        // The peer is still connected and has sent nothing, so only the Dispose can have ended the
        // transfer. IsDone and Error stay readable after it.
        Assert.NotNull((await Finished(transfer)).Error);
    }

    [Fact]
    public async Task OnceSendingStopsOnlyTheTransfersOnTheirWayGoOnAndEachIsOpenUntilDisposed()
    {
        var onItsWay = transport.Send($"http://{listener.LocalEndpoint}/", null);
        // Accepting the connection first makes sure that this transfer is under way before sending
        // stops.
        using var peer = await listener.AcceptTcpClientAsync();

        transport.StopSending();
        using var unsent = transport.Send($"http://{listener.LocalEndpoint}/", null);
        await Answer(peer.GetStream(), $"{Ok}Content-Length: 1\r\n\r\n0");

        Assert.Equal("0", (await Finished(onItsWay)).Text);
        Assert.NotNull((await Finished(unsent)).Error);
        // The first connection has been accepted, so a pending one could only come from the unsent
        // transfer.
        Assert.False(listener.Pending());
        // Both transfers are finished, yet they count as open until disposed, even the one that
        // was never sent.
        Assert.Equal(2, transport.OpenCount);
        onItsWay.Dispose();
        // A second Dispose must not be counted again: the count goes from 2 to 1, not to 0.
        onItsWay.Dispose();
        Assert.Equal(1, transport.OpenCount);
    }

    private static async Task Answer(Stream peer, string reply)
    {
        // Disposing the stream closes the connection, which marks the end of a reply without
        // Content-Length.
        await using (peer)
        {
            // Waits for the request to begin arriving before it replies; what the request says is
            // not checked.
            await peer.ReadAtLeastAsync(new byte[4096], 1);
            await peer.WriteAsync(Encoding.ASCII.GetBytes(reply));
        }
    }

    private static async Task<IHttpTransfer> Finished(IHttpTransfer transfer)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        while (!transfer.IsDone)
        {
            // After 30 seconds the delay throws, so a transfer that never ends fails the test.
            await Task.Delay(10, patience.Token);
        }

        return transfer;
    }
}

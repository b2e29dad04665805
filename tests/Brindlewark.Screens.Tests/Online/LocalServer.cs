using Brindlewark.Server;

namespace Brindlewark.Screens.Tests.Online;

/// <summary>The real server in process, on a clock that the test sets. Its reply is there by the next frame.</summary>
internal sealed class LocalServer : TimeProvider, IHttpClient, IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brindlewark-");
    private readonly HttpClientTransport transport;

    public LocalServer() => transport = new HttpClientTransport(new InProcessHandler(new GameServer(folder.FullName, time: this)));

    public DateTimeOffset Now { get; set; } = new(2031, 2, 3, 4, 5, 6, TimeSpan.Zero);

    public List<string> Requests { get; } = [];

    /// <summary>A game on a device of its own; the seed decides its game id.</summary>
    public HeadlessPlayer Join(Action save, int seed = 1) => new(save, new HeadlessPlatform { Http = this }, new RandomSource(seed));

    public override DateTimeOffset GetUtcNow() => Now;

    public IHttpTransfer Send(string url, IReadOnlyList<KeyValuePair<string, string>>? form)
    {
        Requests.Add(new Uri(url).AbsolutePath);
        var transfer = transport.Send(url, form);
        Assert.True(SpinWait.SpinUntil(() => transfer.IsDone, TimeSpan.FromSeconds(30)));
        return transfer;
    }

    public void Dispose()
    {
        transport.Dispose();
        folder.Delete(recursive: true);
    }
}

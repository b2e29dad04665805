/*
 * Carries the game's requests to a GameServer inside the same process, which takes its time from
 * the caller's clock.
 */
using Brindlewark.Engine.Platform;
using Brindlewark.Server;

namespace Brindlewark.Headless;

/// <summary>The real game server in a temporary folder, on the player's calendar. Its replies take no game time.</summary>
public sealed class LocalServer : IHttpClient, IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brindlewark-");
    private readonly HttpClientTransport transport;

    public LocalServer(Func<DateTime> utcNow) =>
        transport = new HttpClientTransport(new InProcessHandler(new GameServer(folder.FullName, time: new Calendar(utcNow))));

    public IHttpTransfer Send(string url, IReadOnlyList<KeyValuePair<string, string>>? form)
    {
        var transfer = transport.Send(url, form);
        // Blocks for up to a minute of real time, while no frame runs; after that the transfer is
        // returned unfinished.
        SpinWait.SpinUntil(() => transfer.IsDone, TimeSpan.FromMinutes(1));
        return transfer;
    }

    public void Dispose()
    {
        // The transport goes before the folder that its server works in.
        transport.Dispose();
        folder.Delete(recursive: true);
    }

    private sealed class Calendar(Func<DateTime> utcNow) : TimeProvider
    {
        /// <summary>
        /// The conversion follows the DateTime's Kind, so utcNow should return Utc values.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => utcNow();
    }
}

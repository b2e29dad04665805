/*
 * Turns a method, path, query and body into a Reply without knowing the transport. AnswerAsync
 * takes the fields from the body of a POST and from the query of anything else, then RouteAsync
 * picks the handler by exact method and path. Gifts, rankings and backups share one store, while
 * rankings also read through a second one on the same data folder. Both stores belong to this
 * object and are closed with it.
 */
using System.Globalization;
using System.Net;
using System.Text;

namespace Brindlewark.Server;

/// <summary>The game server's protocol over its store in a data folder, whatever carries the requests.</summary>
public sealed class GameServer : IDisposable
{
    public const int MaxBodyBytes = 8 * 1024 * 1024;

    private const int ChunkBytes = 16 * 1024;

    private readonly ServerOptions options;
    private readonly TimeProvider time;
    private readonly Store store;
    private readonly Store rankingReads;
    private readonly Gifts gifts;
    private readonly Rankings rankings;
    private readonly Backups backups;

    /// <exception cref="ArgumentException">The options are not sound.</exception>
    public GameServer(string dataDir, ServerOptions? options = null, TimeProvider? time = null)
    {
        this.options = options ?? new ServerOptions();
        // Must pass before any request is served, as Redirect builds a Uri from a target without
        // checking it again.
        this.options.Validate();
        this.time = time ?? TimeProvider.System;
        store = new Store(dataDir);
        gifts = new Gifts(store);
        rankingReads = new Store(dataDir);
        rankings = new Rankings(store, rankingReads);
        backups = new Backups(store, this.time, HashQueue.ForThisMachine());
    }

    /// <exception cref="ArgumentException">The game id or the entry is malformed.</exception>
    public void QueueGift(string gameId, string entry) => gifts.Queue(gameId, entry);

    public async Task<Reply> AnswerAsync(string method, string path, string query, Stream body, CancellationToken cancel)
    {
        try
        {
            // The fields are parsed before the route is chosen, so a form of 65 fields gets Failed
            // even on an unknown path.
            return await RouteAsync(method, path, new Fields(method == "POST" ? await ReadAsync(body, cancel) : query), cancel);
        }
        catch (Exception exception) when (exception is FormatException or TooBusyException)
        {
            // Malformed input and a full hash queue become an ordinary reply with HTTP status 200.
            // Cancellation and storage errors still reach the caller.
            return Reply.Failed;
        }
    }

    public void Dispose()
    {
        store.Dispose();
        rankingReads.Dispose();
    }

    private static async Task<string> ReadAsync(Stream body, CancellationToken cancel)
    {
        using var content = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await ReadChunkAsync(body, chunk, cancel) is var length and > 0)
        {
            content.Write(chunk, 0, length);
            // Checked after each chunk, so a body of unknown length is dropped at most 16 KiB past
            // the limit. Exactly 8 MiB is accepted.
            if (content.Length > MaxBodyBytes)
            {
                throw new FormatException("The body is too long.");
            }
        }

        // The buffer is usually longer than what was written to it, so the length must bound the
        // decoding.
        return Encoding.UTF8.GetString(content.GetBuffer(), 0, (int)content.Length);
    }

    private static async Task<int> ReadChunkAsync(Stream body, byte[] chunk, CancellationToken cancel)
    {
        try
        {
            return await body.ReadAsync(chunk, cancel);
        }
        catch (IOException exception)
        {
            // Rethrown as the type AnswerAsync catches, so a broken upload is answered with
            // Failed.
            throw new FormatException("The body is cut or garbled.", exception);
        }
    }

    private async Task<Reply> RouteAsync(string method, string path, Fields fields, CancellationToken cancel) => (method, path) switch
    {
        ("POST", "/Brindlewark/GetSomeData.php") => VersionsAndTime(),
        ("GET", "/Brindlewark/Compensation.php") => Reply.Success(';', options.LatestVersion, gifts.Take(fields.GameId)),
        ("POST", "/Brindlewark/RecordPut.php") => await rankings.PutAsync(fields, cancel),
        ("POST", "/Brindlewark/GetRanking.php") => await rankings.GetAsync(fields, cancel),
        ("POST", "/Brindlewark/SetBackUp.php") => await backups.SaveAsync(fields, cancel),
        ("POST", "/Brindlewark/GetBackUp.php") => await backups.RestoreAsync(fields, cancel),
        ("GET", "/Common/Redirect.php") => Redirect(fields.Text("SITE")),
        _ => Reply.NotFound,
    };

    private Reply VersionsAndTime()
    {
        var now = time.GetUtcNow().ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture);
        // With latest 1.2.0 and banned 1.0.0 and 1.1.0, the text is 0;1.2.0;1.0.0,1.1.0; and then
        // the UTC time.
        return Reply.Success(';', options.LatestVersion, string.Join(',', options.BannedVersions), now);
    }

    private Reply Redirect(string site) =>
        options.Redirects.TryGetValue(site, out var target) ? new Reply("", HttpStatusCode.Found, new Uri(target)) : Reply.NotFound;
}

using System.Text;

namespace Brindlewark.Harness.Bench;

/// <summary>Sends the game's requests, in the game's forms, for the players of a store, and checks each answer.</summary>
/// <remarks>
/// Ranking replies are checked against the store's table, and restores against the backup that the bench last uploaded, so that
/// a fast wrong answer cannot pass for a fast right one.
/// </remarks>
internal sealed class ServerClient(Uri url, ServerStore store, RankingTruth rankings) : IDisposable
{
    private const string Version = ServerStore.AppVersion;

    /// <summary>As the server allows each backup.</summary>
    private const int RestoresEach = 3;

    /// <summary>Stands for the bag's equipment, which the server does not keep.</summary>
    private const string EquipmentList =
        """[{"Id":5020,"Gd":4,"Lv":100,"Bo":12,"Ab":[[7,40],[9,35],[15,20]]},{"Id":1014,"Gd":3,"Lv":80,"Bo":6,"Ab":[[1,25],[20,30]]}]""";

    private readonly HttpClient http = new(new SocketsHttpHandler { PooledConnectionIdleTimeout = Processes.Patience })
    {
        BaseAddress = url,
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private static readonly string[] ContentFields = ["A001", "A002", "A003", .. Enumerable.Range(10, 20).Select(number => $"A0{number}")];

    /// <summary>What a restore of each of the bench's own backups should return, once the bench has uploaded it.</summary>
    private readonly string?[] uploaded = new string?[ServerStore.OwnBackups];

    private int restoresTaken = RestoresEach * ServerStore.OwnBackups;

    /// <summary>As many restores as <see cref="RefreshBackupsAsync"/> makes possible.</summary>
    public static int FreshRestores => RestoresEach * ServerStore.OwnBackups;

    public Task FetchGiftsAsync(CancellationToken cancel) =>
        CheckAsync(http.GetAsync($"/Brindlewark/Compensation.php?PNO={ServerStore.GameId(SomePlayer())}", cancel), Starts("0;"), cancel);

    public Task CheckVersionAsync(CancellationToken cancel) =>
        PostAsync("/Brindlewark/GetSomeData.php", text => text.Split(';').Length == 4 ? Starts("0;")(text) : "", cancel, ("ISAND", "True"));

    /// <summary>A new record of an existing player.</summary>
    public Task UploadRecordAsync(CancellationToken cancel)
    {
        var record = ServerStore.Draw(Random.Shared);
        rankings.Forget();
        return PostAsync("/Brindlewark/RecordPut.php", Starts("0"), cancel,
            ("PNO", ServerStore.GameId(SomePlayer())), ("KEY", ""), ("PNAME", record.Name),
            ("ENC_PNAME", Convert.ToBase64String(Encoding.UTF8.GetBytes(record.Name))),
            ("DEVID", "5d3c9a1e0b7f4a26"), ("LV", $"{record.Level}"), ("GOLD", $"{record.Gold}"), ("REINCNT", $"{record.Level / 40}"),
            ("PLAYTIME", $"{record.PlayTime}"), ("MAXSTG", $"{record.Level / 5}"), ("APPVER", Version), ("ISAND", "True"),
            ("EQLIST", EquipmentList), ("ALLDM", $"{record.Level * 30}"), ("ALLBS", $"{record.Level * 700}"),
            ("ALLML", $"{record.Materials}"), ("SLGCNT", $"{record.Level / 2}"), ("EQGCNT", $"{record.Level * 90}"),
            ("ENCNT", $"{record.Level * 800}"));
    }

    /// <summary>Both lists of a random player, checked against the store: the own ranks, the totals and the rows, in order.</summary>
    public Task ReadRankingAsync(CancellationToken cancel)
    {
        var player = SomePlayer();
        return PostAsync("/Brindlewark/GetRanking.php", text => rankings.Fault(player, text), cancel, ("PNO", ServerStore.GameId(player)));
    }

    /// <summary>A new backup of one of the bench's own, as large as a late game's, under the password it had.</summary>
    public async Task UploadBackupAsync(int client, CancellationToken cancel)
    {
        var (owner, content) = (client % ServerStore.OwnBackups, ServerStore.LateContent(Random.Shared));
        var gameId = ServerStore.GameId(store.OwnerIndex(owner));
        uploaded[owner] = null;
        await PostAsync("/Brindlewark/SetBackUp.php", Starts("0"), cancel,
        [
            ("PNO", gameId), ("ID", gameId[..8]), ("PW", ServerStore.PasswordOf(owner)), ("APPVER", Version), ("A000", "1"),
            .. ContentFields.Zip(content),
        ]);
        uploaded[owner] = $"0#{gameId}#{string.Join('#', content)}";
    }

    /// <summary>Uploads each of the bench's own backups again, so that each has all its restores left.</summary>
    public async Task RefreshBackupsAsync()
    {
        await Task.WhenAll(Enumerable.Range(0, ServerStore.OwnBackups).Select(owner => UploadBackupAsync(owner, default)));
        restoresTaken = 0;
    }

    /// <summary>
    /// A restore of one of the bench's own fresh backups, which must return what was uploaded. They are taken in turn, so that
    /// clients side by side restore different ones.
    /// </summary>
    /// <exception cref="InvalidOperationException">More restores than <see cref="FreshRestores"/> since the last refresh.</exception>
    public Task RestoreBackupAsync(int client, CancellationToken cancel)
    {
        var turn = Interlocked.Increment(ref restoresTaken) - 1;
        var owner = turn % ServerStore.OwnBackups;
        if (turn >= FreshRestores || uploaded[owner] is not { } content)
        {
            throw new InvalidOperationException("The bench restores only backups that it has just uploaded.");
        }

        var id = ServerStore.GameId(store.OwnerIndex(owner))[..8];
        return PostAsync("/Brindlewark/GetBackUp.php", text => text == content ? null : "not the content uploaded", cancel,
            ("ID", id), ("PW", ServerStore.PasswordOf(owner)), ("APPVER", Version));
    }

    /// <summary>A made-up backup with a wrong password, a different one each time, which no limit on guesses stops.</summary>
    public Task GuessAsync(CancellationToken cancel) =>
        PostAsync("/Brindlewark/GetBackUp.php", text => text is "9" ? null : "", cancel,
            ("ID", ServerStore.MadeUpBackupId(Random.Shared)), ("PW", "not-the-password"), ("APPVER", Version));

    public void Dispose() => http.Dispose();

    private int SomePlayer() => Random.Shared.Next(store.Players);

    private static Func<string, string?> Starts(string outcome) => text => text.StartsWith(outcome, StringComparison.Ordinal) ? null : "";

    private Task PostAsync(string path, Func<string, string?> fault, CancellationToken cancel, params (string Name, string Value)[] form) =>
        CheckAsync(http.PostAsync(path, new FormUrlEncodedContent(form.Select(field => KeyValuePair.Create(field.Name, field.Value))), cancel),
            fault, cancel);

    /// <param name="fault">What is wrong with the answer's text, or null when it is right.</param>
    private static async Task CheckAsync(Task<HttpResponseMessage> sending, Func<string, string?> fault, CancellationToken cancel)
    {
        using var response = await sending;
        var text = await response.Content.ReadAsStringAsync(cancel);
        if (fault(text) is { } wrong)
        {
            var (path, start) = (response.RequestMessage?.RequestUri?.AbsolutePath, text[..Math.Min(text.Length, 60)]);
            throw new InvalidDataException($"{path} answered \"{start}\"{(wrong is "" ? "" : $": {wrong}")}.");
        }
    }
}

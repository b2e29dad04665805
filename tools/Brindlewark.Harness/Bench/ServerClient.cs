using System.Text;

namespace Brindlewark.Harness.Bench;

/// <summary>Sends the game's requests, in the game's forms, for the players of a store, and checks the outcome of each answer.</summary>
internal sealed class ServerClient(Uri url, ServerStore store) : IDisposable
{
    private const string Version = ServerStore.AppVersion;

    /// <summary>Stands for the bag's equipment, which the server does not keep.</summary>
    private const string EquipmentList =
        """[{"Id":5020,"Gd":4,"Lv":100,"Bo":12,"Ab":[[7,40],[9,35],[15,20]]},{"Id":1014,"Gd":3,"Lv":80,"Bo":6,"Ab":[[1,25],[20,30]]}]""";

    private readonly HttpClient http = new(new SocketsHttpHandler { PooledConnectionIdleTimeout = Processes.Patience })
    {
        BaseAddress = url,
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private static readonly string[] ContentFields = ["A001", "A002", "A003", .. Enumerable.Range(10, 20).Select(number => $"A0{number}")];

    public Task FetchGiftsAsync(CancellationToken cancel) =>
        CheckAsync(http.GetAsync($"/Brindlewark/Compensation.php?PNO={SomePlayer()}", cancel), Starts("0;"), cancel);

    /// <summary>A new record of an existing player.</summary>
    public Task UploadRecordAsync(CancellationToken cancel)
    {
        var record = ServerStore.Draw(Random.Shared);
        return PostAsync("/Brindlewark/RecordPut.php", Starts("0"), cancel,
            ("PNO", SomePlayer()), ("KEY", ""), ("PNAME", record.Name), ("ENC_PNAME", Convert.ToBase64String(Encoding.UTF8.GetBytes(record.Name))),
            ("DEVID", "5d3c9a1e0b7f4a26"), ("LV", $"{record.Level}"), ("GOLD", $"{record.Gold}"), ("REINCNT", $"{record.Level / 40}"),
            ("PLAYTIME", $"{record.PlayTime}"), ("MAXSTG", $"{record.Level / 5}"), ("APPVER", Version), ("ISAND", "True"),
            ("EQLIST", EquipmentList), ("ALLDM", $"{record.Level * 30}"), ("ALLBS", $"{record.Level * 700}"),
            ("ALLML", $"{record.Materials}"), ("SLGCNT", $"{record.Level / 2}"), ("EQGCNT", $"{record.Level * 90}"),
            ("ENCNT", $"{record.Level * 800}"));
    }

    public Task ReadRankingAsync(CancellationToken cancel) => PostAsync("/Brindlewark/GetRanking.php", Starts("0;"), cancel, ("PNO", SomePlayer()));

    /// <summary>A new backup of one of the bench's own, under the password it had.</summary>
    public Task UploadBackupAsync(int client, CancellationToken cancel)
    {
        var (owner, content) = (client % ServerStore.OwnBackups, ServerStore.Content(Random.Shared));
        var gameId = ServerStore.GameId(store.OwnerIndex(owner));
        return PostAsync("/Brindlewark/SetBackUp.php", Starts("0"), cancel,
        [
            ("PNO", gameId), ("ID", gameId[..8]), ("PW", ServerStore.PasswordOf(owner)), ("APPVER", Version), ("A000", "1"),
            .. ContentFields.Zip(content),
        ]);
    }

    /// <summary>One of the bench's own backups, with its password: restored, or used up.</summary>
    public Task RestoreBackupAsync(int client, CancellationToken cancel)
    {
        var owner = client % ServerStore.OwnBackups;
        var id = ServerStore.GameId(store.OwnerIndex(owner))[..8];
        var answer = (string text) => text is "7" || text.StartsWith("0#", StringComparison.Ordinal);
        return PostAsync("/Brindlewark/GetBackUp.php", answer, cancel, ("ID", id), ("PW", ServerStore.PasswordOf(owner)), ("APPVER", Version));
    }

    /// <summary>A made-up backup with a wrong password, a different one each time, which no limit on guesses stops.</summary>
    public Task GuessAsync(CancellationToken cancel) =>
        PostAsync("/Brindlewark/GetBackUp.php", text => text is "9", cancel,
            ("ID", ServerStore.MadeUpBackupId(Random.Shared)), ("PW", "not-the-password"), ("APPVER", Version));

    public void Dispose() => http.Dispose();

    private string SomePlayer() => ServerStore.GameId(Random.Shared.Next(store.Players));

    private static Func<string, bool> Starts(string outcome) => text => text.StartsWith(outcome, StringComparison.Ordinal);

    private Task PostAsync(string path, Func<string, bool> isExpected, CancellationToken cancel, params (string Name, string Value)[] form) =>
        CheckAsync(http.PostAsync(path, new FormUrlEncodedContent(form.Select(field => KeyValuePair.Create(field.Name, field.Value))), cancel),
            isExpected, cancel);

    private static async Task CheckAsync(Task<HttpResponseMessage> sending, Func<string, bool> isExpected, CancellationToken cancel)
    {
        using var response = await sending;
        var text = await response.Content.ReadAsStringAsync(cancel);
        if (!isExpected(text))
        {
            throw new InvalidDataException($"{response.RequestMessage?.RequestUri?.AbsolutePath} answered \"{text[..Math.Min(text.Length, 60)]}\".");
        }
    }
}

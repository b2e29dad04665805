namespace Brindlewark.Server.Tests;

/// <summary>The real server under many backup requests at once.</summary>
public sealed class BackupLoadTests : IDisposable
{
    private const string OldPassword = "sesame", NewPassword = "barley";
    private const string Refused = "1", GaveUp = "gave up";

    private static readonly string[] Content = ["A001", "A002", "A003", .. Enumerable.Range(10, 20).Select(number => $"A0{number}")];

    private readonly TempFolder folder = new();
    private readonly HostProcess host;
    private readonly HttpClient client;

    public BackupLoadTests()
    {
        host = new HostProcess("--data-dir", folder.Path);
        client = new HttpClient { BaseAddress = new Uri($"{host.Url}/Brindlewark/"), Timeout = TimeSpan.FromMinutes(2) };
    }

    public void Dispose()
    {
        client.Dispose();
        host.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Restores with the first password are sent around a second upload, under a new password or the same one. Whatever wins
    /// each race, every upload is restored at most three times, the second exactly three once its owner restores it to the end,
    /// no restore is granted with a password that its upload does not hold, and none is refused while the right one is left.
    /// </summary>
    [Fact]
    public async Task ARestoreRacingANewUploadCountsAgainstTheBackupWhosePasswordItChecked()
    {
        const int Lanes = 4, RoundsInTurn = 6, RacingRestores = 4;

        async Task<string?> Round(int number)
        {
            var (gameId, isSamePassword) = ($"R{number:D7}RACEAAA", number % 2 == 0);
            var second = isSamePassword ? OldPassword : NewPassword;
            Assert.Equal("0", await Save(gameId, OldPassword, "first"));

            var upload = Save(gameId, second, "second");
            var racing = Enumerable.Range(0, RacingRestores).Select(async index =>
            {
                await Task.Delay(index * 40);
                return (Password: OldPassword, IsRacing: true, Reply: await Restore(gameId, OldPassword));
            }).ToList();
            Assert.Equal("0", await upload);
            var restores = (await Task.WhenAll(racing)).ToList();
            for (var tries = 0; tries < 5 && restores[^1] is not (_, false, "7"); tries++)
            {
                restores.Add((second, false, await Restore(gameId, second)));
            }

            // A granted restore is named by the upload it opened.
            string Opened(string reply) => reply.Split('#') is ["0", var owner, var tag, ..] && owner == gameId ? tag : reply;
            var uploads = restores.Select(restore => Opened(restore.Reply)).ToList();
            var (firsts, seconds) = (uploads.Count(upload => upload == "first"), uploads.Count(upload => upload == "second"));
            var secondsRacing = uploads.Take(RacingRestores).Count(upload => upload == "second");
            var isSound = restores.All(restore => Opened(restore.Reply) switch
            {
                "first" => restore.IsRacing,
                "second" => restore.Password == second,
                "9" => restore.Password != second,
                "7" => !restore.IsRacing || firsts == 3 || secondsRacing == 3,
                _ => false,
            });
            return isSound && firsts <= 3 && seconds == 3
                ? null
                : $"{(isSamePassword ? "same" : "new")} password: {string.Join(' ', uploads)}";
        }

        var lanes = Enumerable.Range(0, Lanes).Select(async lane =>
        {
            var faults = new List<string>();
            for (var round = 0; round < RoundsInTurn; round++)
            {
                faults.AddRange(await Round(lane * RoundsInTurn + round) is { } fault ? [fault] : []);
            }

            return faults;
        });

        var faults = (await Task.WhenAll(lanes)).SelectMany(lane => lane).ToList();
        Assert.True(faults.Count == 0, $"{faults.Count} of {Lanes * RoundsInTurn} rounds went wrong:\n{string.Join('\n', faults)}");
    }

    /// <summary>Each guess is at a backup of its own, so the limit of wrong guesses stops none of them, and each costs a hash.</summary>
    [Fact]
    public async Task AGiftIsAnsweredWhileMostOfManyPasswordGuessesStillWaitTheirTurn()
    {
        var count = Math.Max(64, 8 * Environment.ProcessorCount);
        var answered = 0;
        var guesses = Enumerable.Range(0, count).Select(async index =>
        {
            var reply = await Restore($"G{index:D7}NOBODY0", "wrong");
            Interlocked.Increment(ref answered);
            return reply;
        }).ToList();

        // Once one is answered, the others have arrived and hashing is under way.
        await Task.WhenAny(guesses);
        var gift = await client.GetStringAsync("Compensation.php?PNO=GIFT00000000001");
        var answeredBeforeTheGift = Volatile.Read(ref answered);

        Assert.StartsWith("0;", gift);
        Assert.InRange(answeredBeforeTheGift, 1, count / 2);
        Assert.All(await Task.WhenAll(guesses), reply => Assert.True(reply is "9" or "1", reply));
    }

    /// <summary>
    /// Other players' uploads keep the line of password checks full, or so long that the owner gives up waiting, while the owner
    /// tries his backup again and again with the right password. None of those tries was checked, so once the server is quiet
    /// the right password restores.
    /// </summary>
    [Theory]
    [InlineData(5, Refused)]
    [InlineData(3, GaveUp)]
    public async Task RestoresThatABusyServerNeverCheckedCountAsNoGuess(int uploadersPerQuarterOfTheLine, string neverChecked)
    {
        const string Owner = "OWNER00BUSYLINE";
        var line = HashQueue.ForThisMachine().Length;
        Assert.Equal("0", await Save(Owner, OldPassword, "owner"));

        // An uploader refused sends again a moment later, so that a place freed in a full line is soon taken again. By the time a
        // quarter of the line has been answered, every uploader has joined it.
        using var quiet = new CancellationTokenSource();
        var (answered, busy) = (0, new TaskCompletionSource());
        var uploaders = Enumerable.Range(0, line * uploadersPerQuarterOfTheLine / 4).Select(async index =>
        {
            while (!quiet.IsCancellationRequested)
            {
                var reply = await Save($"U{index:D7}UPLOADS", NewPassword, "upload");
                if (Interlocked.Increment(ref answered) == line / 4)
                {
                    busy.SetResult();
                }

                await Task.Delay(reply == Refused ? 20 : 0);
            }
        }).ToList();
        await busy.Task;

        // A try let into a full line, between two uploads, waits its turn and is given up too.
        var tries = new List<string>();
        while (tries.Count(outcome => outcome == neverChecked) < 5 && tries.Count < 30)
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(0.4));
            tries.Add(await Restore(Owner, OldPassword, patience.Token) ?? GaveUp);
        }

        await quiet.CancelAsync();
        await Task.WhenAll(uploaders);

        var restored = await Restore(Owner, OldPassword);
        Assert.True(tries.All(outcome => outcome is Refused or GaveUp), string.Join(' ', tries));
        Assert.True(restored.StartsWith($"0#{Owner}#owner#", StringComparison.Ordinal), $"{string.Join(' ', tries)}, then {restored}");
    }

    private Task<string> Save(string gameId, string password, string tag) => Post(
        "SetBackUp",
        $"PNO={gameId}&ID={gameId[..8]}&PW={password}&APPVER=1.10.0&A001={tag}" + string.Concat(Content.Skip(1).Select(name => $"&{name}=x")));

    private Task<string> Restore(string gameId, string password) => Post("GetBackUp", $"ID={gameId[..8]}&PW={password}&APPVER=1.10.0");

    /// <returns>Null when the restore was given up before its answer came.</returns>
    private async Task<string?> Restore(string gameId, string password, CancellationToken givingUp)
    {
        try
        {
            return await Post("GetBackUp", $"ID={gameId[..8]}&PW={password}&APPVER=1.10.0", givingUp);
        }
        catch (OperationCanceledException) when (givingUp.IsCancellationRequested)
        {
            return null;
        }
    }

    private async Task<string> Post(string page, string body, CancellationToken cancel = default)
    {
        using var content = new StringContent(body, System.Text.Encoding.UTF8, "application/x-www-form-urlencoded");
        using var response = await client.PostAsync($"{page}.php", content, cancel);
        return await response.Content.ReadAsStringAsync(cancel);
    }
}

using System.Text.RegularExpressions;

namespace Brindlewark.Server;

/// <summary>Keeps one backup for each backup id, behind a password. The content is opaque to the server.</summary>
internal sealed partial class Backups(Store store, TimeProvider time, HashQueue hashing)
{
    private const int IdLength = 8;
    private const int MaxRestores = 3;
    private const int MaxGuesses = 5;
    private const int GuessWindowSeconds = 15 * 60;

    private static readonly string[] ContentFields = ["A001", "A002", "A003", .. Enumerable.Range(10, 20).Select(number => $"A0{number}")];

    [GeneratedRegex(@"\A[^\p{C}]{5,16}\z")]
    private static partial Regex PasswordPattern { get; }

    [GeneratedRegex(@"\A[^#]*\z")]
    private static partial Regex ContentPattern { get; }

    /// <summary>Replaces the player's backup. The new one has all its restores left.</summary>
    public async Task<Reply> SaveAsync(Fields form, CancellationToken cancel)
    {
        var (gameId, id, version, password) = (form.GameId, form.Text("ID"), form.AppVersion, form.Text("PW", PasswordPattern));
        var content = string.Join('#', ContentFields.Select(name => form.Text(name, ContentPattern)));
        if (id != gameId[..IdLength])
        {
            return Reply.Failed;
        }

        var passwordHash = await hashing.RunAsync(() => PasswordHash.Create(password), cancel);
        var stored = store.Execute(
            """
            INSERT INTO backups VALUES($1, $2, $3, $4, 0, $5)
            ON CONFLICT(id) DO UPDATE SET password_hash = $3, version = $4, restores = 0, content = $5 WHERE game_id = $2
            """,
            id, gameId, passwordHash, version.ToString(), content);
        return stored == 1 ? Reply.Done : Reply.Failed;
    }

    /// <summary>
    /// Grants a restore of the backup whose password was checked. One uploaded while the password was being checked holds
    /// another password hash, as each has a salt of its own, and is decided again.
    /// </summary>
    public async Task<Reply> RestoreAsync(Fields form, CancellationToken cancel)
    {
        // Ids hold capitals only, so one typed in small letters can mean nothing else.
        var (id, password, version) = (form.Text("ID").ToUpperInvariant(), form.Text("PW"), form.AppVersion);
        if (id.Length != IdLength || !PasswordPattern.IsMatch(password))
        {
            return Reply.WrongIdOrPassword;
        }

        if (MayGuess(id) is not { } guessesSince)
        {
            return Reply.Failed;
        }

        try
        {
            // Each round needs a new upload from the owner while the password is checked, so it ends when the owner stops uploading.
            while (true)
            {
                var (backup, isRight) = await CheckAsync(id, password, cancel);
                if (!isRight || backup is null)
                {
                    return Reply.WrongIdOrPassword;
                }

                if (Decide(id, backup, version) is { } reply)
                {
                    store.Execute("DELETE FROM guesses WHERE backup_id = $1", id);
                    return reply;
                }
            }
        }
        catch (Exception exception) when (exception is TooBusyException or OperationCanceledException)
        {
            // The password was never checked: a full line, or one that kept a player waiting until he gave up, costs him no
            // guess. A round before it, if any, found the right password, so taking the guess back gives nothing away.
            Unguess(id, guessesSince);
            throw;
        }
    }

    /// <summary>Reads the backup only once its turn to hash has come, so that it is as fresh as can be when it is counted.</summary>
    /// <remarks>A missing backup takes as long to refuse as a wrong password.</remarks>
    private Task<(Backup? Backup, bool IsRight)> CheckAsync(string id, string password, CancellationToken cancel) => hashing.RunAsync(
        () =>
        {
            var backup = Read(id);
            return (backup, PasswordHash.Matches(password, backup?.PasswordHash ?? PasswordHash.Decoy));
        },
        cancel);

    /// <returns>Null when the backup has been replaced since it was read.</returns>
    private Reply? Decide(string id, Backup backup, Version version)
    {
        if (version < backup.Version)
        {
            return Reply.GameTooOld;
        }

        var granted = store.Query(
            """
            UPDATE backups SET restores = restores + 1 WHERE id = $1 AND password_hash = $2 AND restores < $3
            RETURNING game_id, content
            """,
            row => Reply.Success('#', row.GetString(0), row.GetString(1)),
            id, backup.PasswordHash, MaxRestores).SingleOrDefault();
        return granted ?? (Read(id)?.PasswordHash == backup.PasswordHash ? Reply.NoRestoresLeft : null);
    }

    private Backup? Read(string id) => store.Query(
        "SELECT password_hash, version FROM backups WHERE id = $1",
        row => new Backup(row.GetString(0), Version.Parse(row.GetString(1))),
        id).SingleOrDefault();

    /// <summary>Counts a guess before it is tried, so that guesses sent side by side get no further than those sent in turn.</summary>
    /// <returns>When the counting of this backup's guesses began, or null when there have been too many since.</returns>
    private long? MayGuess(string id)
    {
        var now = time.GetUtcNow().ToUnixTimeSeconds();
        store.Execute("DELETE FROM guesses WHERE since <= $1", now - GuessWindowSeconds);
        const string Count = """
            INSERT INTO guesses VALUES($1, 1, $2) ON CONFLICT(backup_id) DO UPDATE SET count = count + 1 RETURNING count, since
            """;
        var (count, since) = store.Query(Count, row => (row.GetInt64(0), row.GetInt64(1)), id, now).Single();
        return count <= MaxGuesses ? since : null;
    }

    /// <summary>Takes a guess back from the count it was added to, unless that count has been cleared or has run out meanwhile.</summary>
    private void Unguess(string id, long since) => store.Execute(
        """
        UPDATE guesses SET count = count - 1 WHERE backup_id = $1 AND since = $2;
        DELETE FROM guesses WHERE backup_id = $1 AND count = 0
        """,
        id, since);

    private sealed record Backup(string PasswordHash, Version Version);
}

using System.Text.RegularExpressions;

namespace Brindlewark.Server;

/// <summary>Keeps one backup for each backup id, behind a password. The content is opaque to the server.</summary>
internal sealed partial class Backups(Store store, TimeProvider time)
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
    public Reply Save(Fields form)
    {
        var (gameId, id, version) = (form.GameId, form.Text("ID"), form.AppVersion);
        var content = string.Join('#', ContentFields.Select(name => form.Text(name, ContentPattern)));
        if (id != gameId[..IdLength])
        {
            return Reply.Failed;
        }

        var stored = store.Execute(
            """
            INSERT INTO backups VALUES($1, $2, $3, $4, 0, $5)
            ON CONFLICT(id) DO UPDATE SET password_hash = $3, version = $4, restores = 0, content = $5 WHERE game_id = $2
            """,
            id, gameId, PasswordHash.Create(form.Text("PW", PasswordPattern)), version.ToString(), content);
        return stored == 1 ? Reply.Done : Reply.Failed;
    }

    public Reply Restore(Fields form)
    {
        // Ids hold capitals only, so one typed in small letters can mean nothing else.
        var (id, password, version) = (form.Text("ID").ToUpperInvariant(), form.Text("PW"), form.AppVersion);
        if (id.Length != IdLength || !PasswordPattern.IsMatch(password))
        {
            return Reply.WrongIdOrPassword;
        }

        if (!MayGuess(id))
        {
            return Reply.Failed;
        }

        var backup = store.Query(
            "SELECT game_id, password_hash, version, content FROM backups WHERE id = $1",
            row => new Backup(row.GetString(0), row.GetString(1), Version.Parse(row.GetString(2)), row.GetString(3)),
            id).SingleOrDefault();
        if (!PasswordHash.Matches(password, backup?.PasswordHash ?? PasswordHash.Decoy) || backup is null)
        {
            return Reply.WrongIdOrPassword;
        }

        store.Execute("DELETE FROM guesses WHERE backup_id = $1", id);
        if (version < backup.Version)
        {
            return Reply.GameTooOld;
        }

        var isGranted = store.Execute("UPDATE backups SET restores = restores + 1 WHERE id = $1 AND restores < $2", id, MaxRestores) == 1;
        return isGranted ? Reply.Success('#', backup.GameId, backup.Content) : Reply.NoRestoresLeft;
    }

    /// <summary>Counts a guess before it is tried, so that guesses sent side by side get no further than those sent in turn.</summary>
    private bool MayGuess(string id)
    {
        var now = time.GetUtcNow().ToUnixTimeSeconds();
        store.Execute("DELETE FROM guesses WHERE since <= $1", now - GuessWindowSeconds);
        const string Count = "INSERT INTO guesses VALUES($1, 1, $2) ON CONFLICT(backup_id) DO UPDATE SET count = count + 1 RETURNING count";
        return store.Number(Count, id, now) <= MaxGuesses;
    }

    private sealed record Backup(string GameId, string PasswordHash, Version Version, string Content);
}

using System.Security.Cryptography;
using Brindlewark.Server;
using Microsoft.Data.Sqlite;

namespace Brindlewark.Harness.Bench;

/// <summary>A game server's store as a year of uploads would leave it, written straight into its file before the server starts.</summary>
/// <remarks>
/// Most players stopped early and a few played on for months, so levels and riches spread over orders of magnitude, and many
/// players share a level. One in a hundred has gifts waiting and one in twenty-five a backup. Those backups' passwords are
/// unknown, since a real hash costs a sixth of a second of a core; only the bench's own backups have passwords that it knows.
/// </remarks>
internal sealed class ServerStore(int players)
{
    /// <summary>The bench's own backups, with real password hashes, spread through the store.</summary>
    public const int OwnBackups = 64;

    public const string AppVersion = "1.0.0";

    private const int GiftsOneIn = 100, BackupsOneIn = 25, TopLevel = 2000, MaxNameLength = 8, SampleContents = 16, Bag = 5;
    private const int CacheKilobytes = 512 * 1024;
    private const string Digits = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>Added before mixing, since a mixed zero stays zero.</summary>
    private const ulong Stir = 0x9E3779B97F4A7C15UL;

    /// <summary>
    /// The bytes enciphered in each field of a late game's backup, A001 to A003 and A010 to A029: the bag, the box of equipment
    /// and the soldiers the largest, A024 always empty.
    /// </summary>
    private static readonly int[] LateBytes =
        [60, 60, 80, 1200, 200, 15_000, 2400, 600, 500, 1500, 300, 600, 600, 30, 6000, 600, 1200, 0, 900, 900, 9000, 3000, 1500];

    private static readonly string[] GiftEntries = ["1_50000", "2_30", "3_100", "3_500", "4_2000", "8_1"];

    private static readonly string[][] NameParts =
    [
        ["Al", "dric", "Bel", "la", "Cor", "win", "Da", "ren", "El", "sa", "Fen", "rik", "Gil", "da", "Ho", "ld", "Ivo", "Kai"],
        ["ユ", "ウ", "キ", "サ", "ク", "ラ", "ハ", "ル", "ト", "リ", "ミ", "コ", "ア", "レ", "ン"],
        ["王", "小", "明", "龙", "凤", "天", "星", "月", "雪", "风"],
        ["👑", "🐉", "⚔️", "🌟", "Max", "X"],
    ];

    /// <summary>Made once, as each is as slow as the server's own.</summary>
    private static readonly Lazy<string[]> OwnHashes =
        new(() => [.. Enumerable.Range(0, OwnBackups).AsParallel().AsOrdered().Select(owner => Hash(PasswordOf(owner)))]);

    /// <summary>Taken when the store is made, so that the hashes are not timed with the first store's writing.</summary>
    private readonly string[] ownHashes = OwnHashes.Value;

    public int Players => players;

    public static string PasswordOf(int owner) => $"bench-pass-{owner:00}";

    /// <summary>Different for every index, and as random to look at as the game's own ids.</summary>
    public static string GameId(long index)
    {
        var (mixed, letters) = (Mix((ulong)index + Stir), new char[15]);
        var salt = Mix(mixed + Stir);
        (letters[0], letters[1]) = (Digits[(int)(salt % 36)], Digits[(int)(salt / 36 % 36)]);

        // Thirteen digits hold any 64-bit number, so no two indices share an id.
        for (var place = 14; place >= 2; place--, mixed /= 36)
        {
            letters[place] = Digits[(int)(mixed % 36)];
        }

        return new string(letters);
    }

    /// <summary>An id that no backup in the store is likely to have; if one had, the password would still be wrong.</summary>
    public static string MadeUpBackupId(Random random) => string.Concat(Enumerable.Range(0, 8).Select(_ => Digits[random.Next(36)]));

    /// <summary>The player who owns one of the bench's own backups.</summary>
    public int OwnerIndex(int owner) => (int)((long)owner * players / OwnBackups);

    /// <summary>A record such as one player might upload.</summary>
    public static PlayerRecord Draw(Random random)
    {
        var level = Math.Max(1, (int)Math.Round(Math.Exp(Math.Pow(random.NextDouble(), 1.6) * Math.Log(TopLevel))));
        var luck = 0.5 + random.NextDouble();
        var gold = Math.Min(9_999_999_999, (long)(Math.Pow(level, 3) * luck) + random.Next(1000));
        var materials = (long)(Math.Pow(level, 2.3) * luck * 10) + random.Next(100);
        var playTime = (long)(Math.Pow(level, 1.35) * 60 * (0.5 + random.NextDouble()));
        return new PlayerRecord(Name(random), level, gold, materials, playTime);
    }

    /// <summary>What the game would upload as a backup early on: twenty-three fields of enciphered text, the bag's the longest.</summary>
    public static string[] Content(Random random) => [.. Enumerable.Range(0, 23).Select(field => Text(random, field == Bag ? 2400 : 120))];

    /// <summary>What the game would upload as a backup after months of play, some 60 KB across its fields.</summary>
    public static string[] LateContent(Random random) => [.. LateBytes.Select(bytes => Text(random, bytes))];

    /// <summary>Writes the store into a data folder, and returns how many backups and gifts it holds.</summary>
    public (int Backups, int Gifts) Write(string dataDir)
    {
        var random = new Random(players);

        // The server makes its own tables at its first request, so that the bench fills exactly what the server reads.
        using (var server = new GameServer(dataDir))
        {
            server.AnswerAsync("GET", "/Brindlewark/Compensation.php", $"?PNO={GameId(0)}", Stream.Null, default).GetAwaiter().GetResult();
        }

        var source = new SqliteConnectionStringBuilder { DataSource = Path.Combine(dataDir, "server.db"), Pooling = false };
        using var connection = new SqliteConnection(source.ConnectionString);
        connection.Open();

        // An index is made faster all at once than row by row, so the server's own are made again at the end.
        Run(connection, $"PRAGMA journal_mode = OFF; PRAGMA synchronous = OFF; PRAGMA cache_size = -{CacheKilobytes}");
        var indexes = Indexes(connection);
        Run(connection, string.Concat(indexes.Select(index => $"DROP INDEX {index.Name};")));
        int backups, gifts;
        using (var transaction = connection.BeginTransaction())
        {
            WritePlayers(transaction, random);
            backups = WriteBackups(transaction, random);
            gifts = WriteGifts(transaction, random);
            transaction.Commit();
        }

        Run(connection, string.Join(';', indexes.Select(index => index.Sql)));
        Run(connection, "PRAGMA journal_mode = WAL");
        return (backups, gifts);
    }

    private void WritePlayers(SqliteTransaction transaction, Random random)
    {
        using var insert = Prepare(transaction, "INSERT INTO players VALUES($1, $2, $3, $4, $5, $6)", 6);
        for (var index = 0; index < players; index++)
        {
            var record = Draw(random);
            Bind(insert, GameId(index), record.Name, record.Level, record.Gold, record.Materials, record.PlayTime);
        }
    }

    private int WriteBackups(SqliteTransaction transaction, Random random)
    {
        var contents = Enumerable.Range(0, SampleContents).Select(_ => string.Join('#', Content(random))).ToArray();
        var unknownHashes = Enumerable.Range(0, SampleContents).Select(_ => Text(random, 48)).ToArray();
        using var insert = Prepare(transaction, "INSERT OR IGNORE INTO backups VALUES($1, $2, $3, $4, $5, $6)", 6);
        var written = 0;
        for (var owner = 0; owner < OwnBackups && owner < players; owner++)
        {
            var gameId = GameId(OwnerIndex(owner));
            written += Bind(insert, gameId[..8], gameId, ownHashes[owner], AppVersion, 0, contents[owner % SampleContents]);
        }

        for (var index = random.Next(BackupsOneIn); index < players; index += BackupsOneIn)
        {
            var gameId = GameId(index);
            var sample = random.Next(SampleContents);
            written += Bind(insert, gameId[..8], gameId, unknownHashes[sample], AppVersion, random.Next(4), contents[sample]);
        }

        return written;
    }

    private int WriteGifts(SqliteTransaction transaction, Random random)
    {
        using var insert = Prepare(transaction, "INSERT INTO gifts(game_id, entry) VALUES($1, $2)", 2);
        var written = 0;
        for (var index = random.Next(GiftsOneIn); index < players; index += GiftsOneIn)
        {
            for (var count = random.Next(1, 4); count > 0; count--)
            {
                written += Bind(insert, GameId(index), GiftEntries[random.Next(GiftEntries.Length)]);
            }
        }

        return written;
    }

    private static string Name(Random random)
    {
        var parts = NameParts[random.Next(100) switch { < 70 => 0, < 85 => 1, < 97 => 2, _ => 3 }];
        var name = "";
        foreach (var part in Enumerable.Range(0, random.Next(1, 5)).Select(_ => parts[random.Next(parts.Length)]))
        {
            // Whole parts only, so that no emoji is cut in half.
            name += name.Length + part.Length <= MaxNameLength ? part : "";
        }

        return name;
    }

    /// <summary>As the server makes them: a salt and a slow hash of the password, in Base64.</summary>
    private static string Hash(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(16);
        return Convert.ToBase64String([.. salt, .. Rfc2898DeriveBytes.Pbkdf2(password, salt, 220_000, HashAlgorithmName.SHA512, 32)]);
    }

    /// <summary>Stirs the bits of a number so that neighbours look unrelated, and never maps two numbers to one.</summary>
    private static ulong Mix(ulong value)
    {
        value = (value ^ (value >> 30)) * 0xBF58476D1CE4E5B9UL;
        value = (value ^ (value >> 27)) * 0x94D049BB133111EBUL;
        return value ^ (value >> 31);
    }

    private static string Text(Random random, int bytes)
    {
        var buffer = new byte[bytes];
        random.NextBytes(buffer);
        return Convert.ToBase64String(buffer);
    }

    /// <summary>The indexes that the server made, by name, with the statement that makes each.</summary>
    private static List<(string Name, string Sql)> Indexes(SqliteConnection connection)
    {
        using var command = new SqliteCommand("SELECT name, sql FROM sqlite_master WHERE type = 'index' AND sql IS NOT NULL", connection);
        using var reader = command.ExecuteReader();
        var indexes = new List<(string, string)>();
        while (reader.Read())
        {
            indexes.Add((reader.GetString(0), reader.GetString(1)));
        }

        return indexes;
    }

    private static void Run(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    private static SqliteCommand Prepare(SqliteTransaction transaction, string sql, int parameters)
    {
        var command = new SqliteCommand(sql, transaction.Connection, transaction);
        command.Parameters.AddRange(Enumerable.Range(1, parameters).Select(number => new SqliteParameter($"${number}", null)));
        command.Prepare();
        return command;
    }

    private static int Bind(SqliteCommand command, params object[] values)
    {
        for (var place = 0; place < values.Length; place++)
        {
            command.Parameters[place].Value = values[place];
        }

        return command.ExecuteNonQuery();
    }
}

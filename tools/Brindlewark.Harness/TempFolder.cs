using Microsoft.Data.Sqlite;

namespace Brindlewark.Harness;

/// <summary>A data folder for one trial, with a look into its save from outside the game.</summary>
public sealed class TempFolder : IDisposable
{
    private readonly Crypt crypt = new(new BuildSettings().SavePassword2);

    /// <summary>Its name has the characters that a careless URL or connection string would trip over.</summary>
    public string Root { get; } = Directory.CreateTempSubdirectory("brindlewark 王 #%41;").FullName;

    public string Save => PathOf("save.db");

    /// <summary>A folder with the save that one of the <see cref="Saves"/> makes.</summary>
    public static TempFolder With(Action save)
    {
        var (folder, preferences) = (new TempFolder(), new MemoryPreferences());
        _ = new HeadlessRun(new HeadlessPlatform { Preferences = preferences });
        save();
        if (preferences.Entries.Count > 0)
        {
            SaveDatabase.Replace(folder.Save, preferences.Entries);
        }

        return folder;
    }

    public string PathOf(string name) => Path.Combine(Root, name);

    /// <summary>The deciphered entry as it is on disk, or null.</summary>
    public string? Read(string key) => SaveDatabase.Read(Save)?.GetValueOrDefault(crypt.En(key)) is { } value ? crypt.De(value) : null;

    public void Execute(string sql)
    {
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = Save, Pooling = false }.ToString());
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}

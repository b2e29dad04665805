using System.Globalization;

namespace Brindlewark.Rules.Foundation;

/// <summary>The typed save store: enciphered keys and values in the platform's preferences, flushed on every write that is not held.</summary>
public static class SaveDataCtrl
{
    private static IPreferences Preferences => GameRun.Current.Platform.Preferences;

    private static Seal RunSeal => GameRun.Single(() => new Seal());

    private static Held RunHeld => GameRun.Single(() => new Held());

    /// <summary>Keys the cipher with whichever password reads a play time. It must run before any other save access.</summary>
    public static void ChoosePassword()
    {
        var settings = GameRun.Current.Settings;
        foreach (var password in (string[])[settings.SavePassword2, settings.SavePassword])
        {
            Crypt.Ins.Init(password);
            if (GetLong(Cdm.CDM_PLAY_TIME, 0) != 0)
            {
                return;
            }
        }

        Crypt.Ins.Init(settings.SavePassword2);
    }

    /// <summary>Whether anything is stored under the key, readable or not.</summary>
    public static bool Has(string key) =>
        RunHeld.Texts.TryGetValue(key, out var held) ? held is not null : Preferences.TryGet(Crypt.Ins.En(key), out _);

    public static bool Get(string key, out string text)
    {
        if (RunHeld.Texts.TryGetValue(key, out var held))
        {
            text = held ?? "";
            return held is not null;
        }

        string? plain = null;
        var isFound = Preferences.TryGet(Crypt.Ins.En(key), out var cipher) && Crypt.Ins.TryDe(cipher, out plain);
        text = plain ?? "";
        return isFound;
    }

    public static void Set(string key, string text)
    {
        if (RunHeld.Depth > 0)
        {
            RunHeld.Texts[key] = text;
        }
        else if (!RunSeal.IsSet)
        {
            Put(key, text);
            Preferences.Flush();
        }
    }

    public static void Delete(string key)
    {
        if (RunHeld.Depth > 0)
        {
            RunHeld.Texts[key] = null;
        }
        else if (!RunSeal.IsSet)
        {
            Preferences.Delete(Crypt.Ins.En(key));
            Preferences.Flush();
        }
    }

    /// <summary>Until the scope ends, a write or a deletion only replaces what waits for its key; then the last of each is made.</summary>
    public static IDisposable Hold()
    {
        RunHeld.Depth++;
        return new Release();
    }

    /// <summary>Forgets the writes and deletions that wait in the current hold, so that its end makes none of them.</summary>
    public static void DropHeld() => RunHeld.Texts.Clear();

    /// <summary>
    /// Makes these the only entries and has them written at once. Once they are on disk, what this run holds in memory belongs to the
    /// save that is gone, so its later writes are dropped. If they cannot be written, the old entries are put back and false returned.
    /// </summary>
    public static bool TryReplaceAndSeal(IReadOnlyDictionary<string, string> entries)
    {
        var old = Preferences.Keys.ToDictionary(stored => stored, stored => Preferences.TryGet(stored, out var value) ? value : "");
        foreach (var stored in old.Keys.Where(stored => Crypt.Ins.TryDe(stored, out _)))
        {
            Preferences.Delete(stored);
        }

        foreach (var (key, text) in entries)
        {
            Put(key, text);
        }

        Preferences.Flush();
        if (GameRun.Current.Platform.SaveFile?.CommitNow() ?? true)
        {
            RunSeal.IsSet = true;
            RunHeld.Texts.Clear();
            return true;
        }

        foreach (var stored in Preferences.Keys.Except(old.Keys).ToList())
        {
            Preferences.Delete(stored);
        }

        foreach (var (stored, value) in old)
        {
            Preferences.Set(stored, value);
        }

        Preferences.Flush();
        return false;
    }

    public static void DelAll()
    {
        RunHeld.Texts.Clear();
        foreach (var key in Preferences.Keys.ToList())
        {
            Preferences.Delete(key);
        }

        Preferences.Flush();
    }

    public static string GetString(string key, string fallback) => Get(key, out var text) ? text : fallback;

    public static void SetString(string key, string value) => Set(key, value);

    public static int GetInt(string key, int fallback) => unchecked((int)GetLong(key, fallback));

    public static void SetInt(string key, int value) => SetLong(key, value);

    public static long GetLong(string key, long fallback) =>
        long.TryParse(GetString(key, ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetLong(string key, long value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static float GetFloat(string key, float fallback) =>
        float.TryParse(GetString(key, ""), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : fallback;

    /// <exception cref="ArgumentOutOfRangeException">The value is not finite, and would not read back as a number.</exception>
    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value)
        ? value.ToString("G7", CultureInfo.InvariantCulture)
        : throw new ArgumentOutOfRangeException(nameof(value), value, "Only a finite number is saved."));

    public static bool GetBool(string key, bool fallback) => bool.TryParse(GetString(key, ""), out var value) ? value : fallback;

    public static void SetBool(string key, bool value) => Set(key, value ? bool.TrueString : bool.FalseString);

    public static DateTime GetDateTime(string key, DateTime fallback)
    {
        try
        {
            return GetLong(key, 0) is var binary and not 0 ? DateTime.FromBinary(binary) : fallback;
        }
        catch (ArgumentException)
        {
            return fallback;
        }
    }

    public static void SetDateTime(string key, DateTime value) => SetLong(key, value.ToBinary());

    /// <summary>A structured value, or null when the entry is absent or empty.</summary>
    /// <exception cref="System.Text.Json.JsonException">The entry does not hold a <typeparamref name="T"/>.</exception>
    public static T? GetJson<T>(string key)
        where T : class => GetString(key, "") is { Length: > 0 } text ? Json.Read<T>(text) : null;

    public static void SetJson<T>(string key, T value) => Set(key, Json.Write(value));

    private static void Put(string key, string text) => Preferences.Set(Crypt.Ins.En(key), Crypt.Ins.En(text));

    private sealed class Seal
    {
        public bool IsSet { get; set; }
    }

    private sealed class Held
    {
        public int Depth { get; set; }

        /// <summary>The text of each key, or null for a key to delete.</summary>
        public Dictionary<string, string?> Texts { get; } = [];
    }

    private sealed class Release : IDisposable
    {
        private bool isReleased;

        public void Dispose()
        {
            if (isReleased)
            {
                return;
            }

            isReleased = true;
            if (--RunHeld.Depth == 0)
            {
                var texts = RunHeld.Texts.ToList();
                RunHeld.Texts.Clear();
                foreach (var (key, text) in texts)
                {
                    if (text is null)
                    {
                        Delete(key);
                    }
                    else
                    {
                        Set(key, text);
                    }
                }
            }
        }
    }
}

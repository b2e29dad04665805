using System.Diagnostics;
using System.Security.Cryptography;
using Brindlewark.Desktop.Storage;

namespace Brindlewark.Desktop.Services;

/// <summary>This computer and this process.</summary>
internal sealed class DesktopDevice(string idFile) : IDevice
{
    private const int IdLength = 16;

    private volatile bool isQuitting;

    /// <summary>Random, and made once for each installation.</summary>
    public string Id => field ??= ReadOrMakeId();

    public int ApiLevel => -1;

    public SystemLanguage Language => PreferredLocale().Split('_', '-', '.')[0] switch
    {
        "en" => SystemLanguage.English,
        "ja" => SystemLanguage.Japanese,
        "zh" => SystemLanguage.Chinese,
        _ => SystemLanguage.Unknown,
    };

    public bool IsQuitting => isQuitting;

    /// <summary>Safe on any thread.</summary>
    public void Quit() => isQuitting = true;

    public void Kill() => Process.GetCurrentProcess().Kill();

    private static unsafe string PreferredLocale()
    {
        // SDL overlooks the two variables that outrank LANG.
        foreach (var variable in (string[])["LC_ALL", "LC_MESSAGES"])
        {
            if (Environment.GetEnvironmentVariable(variable) is { Length: > 0 } locale)
            {
                return locale;
            }
        }

        using var locales = SDL_GetPreferredLocales();
        return locales is { Count: > 0 } ? PtrToStringUTF8(locales[0].language) ?? "" : "";
    }

    private string ReadOrMakeId()
    {
        var id = RandomNumberGenerator.GetHexString(IdLength, lowercase: true);
        try
        {
            if (File.Exists(idFile) && File.ReadAllText(idFile) is { Length: IdLength } stored)
            {
                return stored;
            }

            File.WriteAllText(idFile, id);
        }
        catch (Exception exception) when (DataFolder.IsDiskError(exception))
        {
            // The new id serves for this run; the save file tells the player about the disk.
        }

        return id;
    }
}

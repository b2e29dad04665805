using Brindlewark.Engine.Platform;

namespace Brindlewark.Headless;

/// <summary>A platform without a window. Its clock moves only when told to, and it remembers what the game asked of it.</summary>
public sealed class HeadlessPlatform : IClock, IDevice, ILinks, IShare, IErrorLog
{
    public IPreferences Preferences { get; init; } = new MemoryPreferences();

    public IHttpClient Http { get; init; } = new ScriptedHttpClient();

    public RecordingAudioSource Music { get; } = new();

    public RecordingAudioSource Effects { get; } = new();

    public DateTime UtcNow { get; set; } = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    public TimeSpan Elapsed { get; private set; }

    public string Id => "headless-device";

    public int ApiLevel { get; init; } = -1;

    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    public bool HasQuit { get; private set; }

    public bool WasKilled { get; private set; }

    public List<string> OpenedLinks { get; } = [];

    public List<(string Text, string FileName, byte[] Png)> Shared { get; } = [];

    public PlatformServices Services => new()
    {
        Preferences = Preferences,
        SaveFile = Preferences as ISaveFile,
        Clock = this,
        Http = Http,
        Links = this,
        Share = this,
        Device = this,
        Music = Music,
        Effects = Effects,
        Errors = this,
    };

    /// <summary>Moves both clocks on, without running any frame.</summary>
    public void Pass(TimeSpan time)
    {
        UtcNow += time;
        Elapsed += time;
    }

    /// <summary>The same device at its next start.</summary>
    public HeadlessPlatform Restarted() =>
        new() { Preferences = Preferences, Http = Http, UtcNow = UtcNow, ApiLevel = ApiLevel, Language = Language };

    public void Quit() => HasQuit = true;

    public void Kill() => WasKilled = true;

    public void Open(string url) => OpenedLinks.Add(url);

    public void Share(string text, string fileName, byte[] png) => Shared.Add((text, fileName, png));

    /// <summary>What the window would log and survive ends a headless run.</summary>
    public void Report(Exception exception) => System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(exception);
}

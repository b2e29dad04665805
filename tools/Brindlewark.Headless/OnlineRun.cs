using Brindlewark.Engine.Platform;
using Brindlewark.Rules.Army;
using Brindlewark.Rules.Foundation;
using Brindlewark.Rules.Inventory;
using Brindlewark.Rules.Texts;

namespace Brindlewark.Headless;

/// <summary>A run without screens that talks to a server, and takes note of the boxes and log lines that come of it.</summary>
public sealed class OnlineRun : HeadlessRun, IMessageWindow, IHud
{
    private const int LongestRequestSeconds = 25;

    public OnlineRun(HeadlessPlatform? platform = null, Engine.RandomSource? random = null, BuildSettings? settings = null)
        : base(platform, random, settings)
    {
        Lc.Init(SystemLanguage.English);
        Run.Connect<IMessageWindow>(() => this);
        Run.Connect<IHud>(() => this);
        Host.Log.MessageLogged += Log.Add;
    }

    /// <summary>The HTTP client of a run that was given no other.</summary>
    public ScriptedHttpClient Http => (ScriptedHttpClient)Platform.Http;

    /// <summary>Each box with what its OK or Yes does.</summary>
    public List<(string Message, Action? Accept)> Boxes { get; } = [];

    public List<int> Boosts { get; } = [];

    public List<string> Log { get; } = [];

    public bool IsQuitting { get; private set; }

    /// <summary>Every entry of the save as it is stored.</summary>
    public Dictionary<string, string?> Stored =>
        Platform.Preferences.Keys.ToDictionary(key => key, key => Platform.Preferences.TryGet(key, out var value) ? value : null);

    /// <summary>Runs frames until a request has called back, and returns what it passed on.</summary>
    public T Await<T>(Action<Action<T>> request)
    {
        List<T> answers = [];
        request(answers.Add);
        WaitUntil(() => answers.Count > 0);
        return answers.Single();
    }

    /// <summary>Against a real server the frames take real time, or they would outrun its replies.</summary>
    public void WaitUntil(Func<bool> condition)
    {
        for (var limit = Platform.Elapsed + TimeSpan.FromSeconds(LongestRequestSeconds); !condition(); Frame())
        {
            if (Platform.Elapsed > limit)
            {
                throw new TimeoutException("What was waited for never came.");
            }

            Thread.Sleep(Platform.Http is ScriptedHttpClient ? TimeSpan.Zero : TimeSpan.FromSeconds(FrameLength));
        }
    }

    public override OnlineRun Restart() => new(Platform.Restarted(), Host.Random, Run.Settings);

    public void ShowOkWindow(string title, string message, Action? ok = null) => Boxes.Add((message, ok));

    public void ShowYesNoWindow(string title, string message, Action? yes, Action? no, bool isLoss) => Boxes.Add((message, yes));

    public void ShowQuitingWin() => IsQuitting = true;

    public void UpdateUpItem(MaterialType type, long add)
    {
    }

    public void UpdateDownItem(long addHp, long addMp, long addExp) => CharaManager.Ins.SetExp(addExp);

    public void AfterEagTreadure(int seconds, string message) => Boosts.Add(seconds);
}

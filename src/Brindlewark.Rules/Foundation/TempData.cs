namespace Brindlewark.Rules.Foundation;

/// <summary>Run-time state that is never saved.</summary>
public static class TempData
{
    /// <summary>The bounds of the diamond advert's reward.</summary>
    public const int TreDimMin = 5, TreDimMax = 20;

    /// <summary>What <see cref="LatestGameVersion"/> reads until the server has answered.</summary>
    public const string UnknownVersion = "---";

    public static string LatestGameVersion { get => Run.LatestGameVersion; set => Run.LatestGameVersion = value; }

    /// <summary>The advert's experience-and-gold boost is running.</summary>
    public static bool IsOnExpTreasure { get => Run.IsOnExpTreasure; set => Run.IsOnExpTreasure = value; }

    public static bool IsQuit { get => Run.IsQuit; set => Run.IsQuit = value; }

    /// <summary>The server's time from the version reply; zero ticks until then.</summary>
    public static DateTime StartPlayTime { get => Run.StartPlayTime; set => Run.StartPlayTime = value; }

    /// <summary>Whole seconds counted since this start.</summary>
    public static long ThisPlayTime { get => Run.ThisPlayTime; set => Run.ThisPlayTime = value; }

    public static bool IsShowedQuitWindow { get => Run.IsShowedQuitWindow; set => Run.IsShowedQuitWindow = value; }

    public static bool IsShowedAdsTreasureD { get => Run.IsShowedAdsTreasureD; set => Run.IsShowedAdsTreasureD = value; }

    public static bool IsShowedAdsTreasureE { get => Run.IsShowedAdsTreasureE; set => Run.IsShowedAdsTreasureE = value; }

    public static int PopPorsionATime { get => Run.PopPorsionATime; set => Run.PopPorsionATime = value; }

    public static int PopPorsionBTime { get => Run.PopPorsionBTime; set => Run.PopPorsionBTime = value; }

    public static int AtkPorsionTime { get => Run.AtkPorsionTime; set => Run.AtkPorsionTime = value; }

    public static int AtsPorsionTime { get => Run.AtsPorsionTime; set => Run.AtsPorsionTime = value; }

    /// <summary>When the shop's potion sale ended.</summary>
    public static DateTime PorsionTime => new(2017, 8, 11, 23, 59, 59);

    public static DateTime Now => (StartPlayTime.Ticks == 0 ? new DateTime(2080, 1, 1) : StartPlayTime).AddSeconds(ThisPlayTime);

    public static string NowGameVersion => GameRun.Current.Settings.Version;

    public static bool IsAndroid => true;

    private static Values Run => GameRun.Single(() => new Values());

    private sealed class Values
    {
        public string LatestGameVersion = UnknownVersion;
        public DateTime StartPlayTime;
        public long ThisPlayTime;
        public bool IsOnExpTreasure, IsQuit, IsShowedQuitWindow, IsShowedAdsTreasureD, IsShowedAdsTreasureE;
        public int PopPorsionATime, PopPorsionBTime, AtkPorsionTime, AtsPorsionTime;
    }
}

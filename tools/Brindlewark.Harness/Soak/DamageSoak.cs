using System.Text.RegularExpressions;
using Brindlewark.Desktop.Services;
using Brindlewark.Headless.Shots;

namespace Brindlewark.Harness.Soak;

/// <summary>
/// Damages each entry of a late save, and cuts its file short: the player is told, the damage is kept, play goes on. An entry
/// whose numbers of one name are made extreme may instead be taken as it is; then play goes on without a fault, and so does the
/// next start, but the rules that the game's own saves keep need not hold.
/// </summary>
public sealed partial class DamageSoak
{
    private const int Cuts = 100;
    private const int BattleSeconds = 3;
    private const string Nonsense = "{nonsense";

    private static readonly long[] Extremes = [int.MaxValue, long.MaxValue, -1, -3, 2_000_000_000];

    private readonly Crypt crypt = new(new BuildSettings().SavePassword2);
    private readonly Dictionary<string, string> lastGood, latest;
    private readonly List<string> lastGoodPossessions;

    private DamageSoak()
    {
        var entries = SoakSaves.Prepare(LateGame.Prepare);
        (lastGood, lastGoodPossessions) = (entries.ToDictionary(), Possessions.List());

        // The save has moved on since its copy was made, so it shows which of the two the game goes on from.
        MaterialManager.Ins.AddCnt(MaterialType.Gold, -1, true);
        latest = entries.ToDictionary();
    }

    /// <param name="stride">Tries one case in so many.</param>
    public static SoakReport Run(int stride = 1)
    {
        var soak = new DamageSoak();
        var cases = SaveCheck.Keys.SelectMany(soak.HarmsTo).Concat(Enumerable.Range(0, Cuts).Select(soak.Cut))
            .SelectMany(harm => new[] { harm, harm with { HasCopy = false } })
            .Where((_, index) => index % stride == 0)
            .ToList();
        return new SoakReport(
            $"{cases.Count} damaged saves from {SaveCheck.Keys.Count()} entries and {Cuts} cuts, every other one without a last good copy",
            Trials.Run(cases, soak.Try));
    }

    private static void PlayOn(HeadlessPlayer player, bool isSound)
    {
        player.GoHome();
        foreach (var button in WayOut.Footer)
        {
            player.Tap(button);
            player.LeaveWindows();
        }

        // The books show what is stored, and add it up.
        foreach (var book in (string[])["AcvBtn", "RecodeBtn", "MdlBtn"])
        {
            player.Tap("CommonView/MenuBtn", $"MenuWindow/Bg/Bl/{book}");
            player.LeaveWindows();
        }

        player.EnterStage(Math.Min(StageManager.Ins.MaxStageNo, StageDefine.StageCount));
        player.Wait(BattleSeconds);
        Check.None(isSound ? Invariants.Broken() : []);
    }

    private IEnumerable<Harm> HarmsTo(string name)
    {
        var key = crypt.En(name);
        var value = latest.GetValueOrDefault(key) ?? crypt.En("0");
        var middle = value.Length / 2;

        // An entry that may hold any text, such as the rest of a server's gift list, is right to take nonsense as it is.
        var takesAnyText = SaveCheck.FindDamaged(new Dictionary<string, string> { [name] = Nonsense }).Count == 0;
        return
        [
            Rewrite("cut short", key, value[..middle]),
            Rewrite("with one letter changed", key, $"{value[..middle]}{(value[middle] == 'x' ? 'y' : 'x')}{value[(middle + 1)..]}"),
            Rewrite("emptied", key, ""),
            Rewrite("overwritten", key, new string('A', value.Length)),
            Rewrite("enciphered nonsense", key, crypt.En(Nonsense), mayLoad: takesAnyText),
            Rewrite("under a garbled key", key[1..], value),
            .. Extreme(),
        ];

        // Every number of one member name at once, or every number that has none, such as the counts of a table by id.
        IEnumerable<Harm> Extreme()
        {
            var plain = crypt.TryDe(value, out var text) ? text : "";
            foreach (var member in Number().Matches(plain).Select(match => match.Groups["member"].Value).Distinct())
            {
                foreach (var extreme in Extremes)
                {
                    var changed = Number().Replace(plain, match => match.Groups["member"].Value == member ? $"{extreme}" : match.Value);
                    yield return Rewrite($"with every {(member.Length > 0 ? member : "number")} {extreme}", key, crypt.En(changed), mayLoad: true);
                }
            }
        }

        Harm Rewrite(string how, string newKey, string newValue, bool mayLoad = false) => new($"{name} {how}", path =>
            SaveDatabase.Replace(path, latest.Where(entry => entry.Key != key).Append(new(newKey, newValue)).ToDictionary()), MayLoad: mayLoad);
    }

    /// <summary>A number that stands alone or as a value of JSON, also of JSON held in a text, with the name of its member.</summary>
    [GeneratedRegex(@"(?:(?<=\\?""(?<member>[A-Za-z_]\w*)\\?"":)|(?<=\\?""\d+\\?"":)|(?<=^|[\[,]))-?\d+(?:\.\d+)?(?=$|[,\]\}\\])")]
    private static partial Regex Number();

    private Harm Cut(int part) => new($"The file cut to {part}/{Cuts}", path =>
    {
        SaveDatabase.Replace(path, latest);
        using var file = File.OpenWrite(path);
        file.SetLength(file.Length * part / Cuts);
    });

    private void Try(Harm harm)
    {
        using var temp = new TempFolder();
        using var folder = new DataFolder(temp.Root);
        if (harm.HasCopy)
        {
            SaveDatabase.Replace(folder.LastGoodSave, lastGood);
        }

        harm.WriteSave(folder.Save);
        var (damaged, aside) = (File.ReadAllBytes(folder.Save), Path.Combine(folder.NextAsideFolder(), Path.GetFileName(folder.Save)));
        var isTaken = false;
        Start(player =>
        {
            isTaken = harm.MayLoad && player.Message is null;
            if (!isTaken)
            {
                Check.That(player.Message == Lc.Get(harm.HasCopy ? Notice.SaveRestored : Notice.SaveReset), "that the player is told");
            }

            if (harm.HasCopy && !isTaken)
            {
                Check.StillOwns(lastGoodPossessions);
            }

            PlayOn(player, isSound: !isTaken);
        });
        Start(player => Check.That(player.Message is null, $"a quiet next start, not: {player.Message}"));
        Check.That(isTaken || (File.Exists(aside) && File.ReadAllBytes(aside).SequenceEqual(damaged)), "the damaged save, kept as it was");
        Check.None(File.Exists(folder.ErrorLog) ? File.ReadLines(folder.ErrorLog) : []);

        void Start(Action<HeadlessPlayer> play)
        {
            var clock = new SystemClock();
            using var save = new SaveFile(folder, clock, new ErrorLogFile(folder.ErrorLog, clock));
            play(new HeadlessPlayer(platform: new HeadlessPlatform { Preferences = save }));
        }
    }

    /// <param name="MayLoad">Whether the save may be sound, so that the player need not be told.</param>
    private sealed record Harm(string Name, Action<string> WriteSave, bool HasCopy = true, bool MayLoad = false)
    {
        public override string ToString() => $"{Name}, {(HasCopy ? "with" : "without")} a last good copy";
    }
}

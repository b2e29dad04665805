/*
 * Runs the real program on a virtual screen with its save in a temporary folder, and kills it
 * again and again. Run splits the kills into games, and Play takes one save through all the kills
 * of a game. Scout first walks a headless twin through the same save to learn where to tap. After
 * each kill at work, ReadSound loads what is on the disk, and the scene's Audit compares it with
 * the save read after the kill before.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Brindlewark.Harness.Soak;

/// <summary>Kills the real program at random moments: the save always loads, and nothing in it is half done.</summary>
public static class KillSoak
{
    private const int KillsPerGame = 5;
    private const int LongestStartMs = 1500;

    /// <summary>
    /// Picked by seed modulo 4, so seed 5 plays a battle. Battle stands here twice and gets half of
    /// the seeds.
    /// </summary>
    private static readonly KillScene[] Scenes = [KillScene.Smithy, KillScene.Battle, KillScene.Shop, KillScene.Battle];

    public static SoakReport Run(int kills, int killsPerGame = KillsPerGame)
    {
        var gains = new ConcurrentBag<(string Scene, long Gain)>();
        // Twelve kills at five a game make games of 5, 5 and 2, with seeds 0, 1 and 2.
        var games = Enumerable.Range(0, kills).Chunk(killsPerGame).Select((chunk, seed) => new Game(seed, chunk.Length));
        var faults = Trials.Run(games, game => Play(game, gain => gains.Add((game.Scene.Name, gain))));
        var tallies = gains.GroupBy(kill => kill.Scene, kill => kill.Gain).OrderBy(scene => scene.Key).Select(scene =>
            $"{scene.Count()} in the {scene.Key} with {scene.Sum():N0} gains audited");
        return new SoakReport($"{gains.Count} kills at work and as many while starting: {string.Join("; ", tallies)}", faults);
    }

    /// <summary>One save through several kills. Each start has to pick up what the last kill left on the disk.</summary>
    private static void Play(Game game, Action<long> count)
    {
        using var screen = new VirtualScreen();
        using var folder = new TempFolder();
        var random = new Random(game.Seed);
        // Combined actions run in order, so the settings are chosen on top of the scene's save and
        // are stored with it.
        var saved = SoakSaves.Prepare(game.Scene.Save + ChooseSettings);
        SaveDatabase.Replace(folder.Save, saved);
        var (way, busywork) = Scout(game.Scene, saved);
        for (var kill = 0; kill < game.Kills; kill++)
        {
            // Does not wait for the game to be playing, so the end of this block can catch it
            // anywhere in its start.
            using (new GameProcess(screen, folder))
            {
                Thread.Sleep(random.Next(LongestStartMs));
            }

            using (var program = new GameProcess(screen, folder).WaitUntilPlaying())
            {
                way.ForEach(program.Tap);
                var time = TimeSpan.FromMilliseconds(random.Next(game.Scene.LongestMs));
                program.KillWhileTapping(busywork, MaterialManager.SAVE_MATERIAL, time);
            }

            var before = saved;
            saved = ReadSound(folder);
            var gain = game.Scene.Audit(before, saved);
            // Without a gain, nothing done at work had reached the save, and the kill would have
            // proved nothing.
            Check.That(gain > 0, "some gain before the kill");
            count(gain);
        }

        // Declared after the screen and the folder, so it is disposed before them.
        using var survivor = new GameProcess(screen, folder).WaitUntilPlaying();
        Check.That(survivor.Stop() == (0, ""), "a clean start and end after the last kill");
        ReadSound(folder);
    }

    // Without effects no window pops, so every button is in its place at once.
    private static void ChooseSettings()
    {
        SettingManager.Ins.SetLightEff(true);
        SettingManager.Ins.SetAutoGet(true);
        SettingManager.Ins.SetSkipGate(true);
    }

    /// <summary>A headless twin of the game tells where the buttons are.</summary>
    private static (List<SKPoint> Way, List<SKPoint> Busywork) Scout(KillScene scene, IReadOnlyDictionary<string, string> saved)
    {
        var twin = new HeadlessPlayer(platform: new HeadlessPlatform { Preferences = new MemoryPreferences(saved) });
        List<SKPoint> way = [];
        foreach (var path in scene.Way)
        {
            // The centre is read before the tap, because the tap may change what is on the screen.
            way.Add(HeadlessPlayer.Centre(twin.Find(path)));
            twin.Tap(path);
        }

        // Evaluated only after the whole way has been tapped, since the nodes it looks for belong
        // to the view that the way opens.
        return (way, [.. scene.Busywork(twin).Select(HeadlessPlayer.Centre)]);
    }

    /// <summary>
    /// Demands an empty or absent error log, no directory in the folder, and a last good copy that
    /// loads and can be entered. Only then is the save itself returned, to be the baseline for the
    /// next kill.
    /// </summary>
    private static Dictionary<string, string> ReadSound(TempFolder folder)
    {
        using var files = new DataFolder(folder.Root);
        Check.None(File.Exists(files.ErrorLog) ? File.ReadLines(files.ErrorLog) : []);
        Check.That(Directory.GetDirectories(folder.Root).Length == 0, "no save put aside as damaged");
        SoakSaves.Enter(SaveDatabase.Read(files.LastGoodSave) ?? throw new InvalidDataException("The last good copy does not load."));
        return SaveDatabase.Read(files.Save) ?? throw new InvalidDataException("The save does not load.");
    }

    private sealed record Game(int Seed, int Kills)
    {
        public KillScene Scene => Scenes[Seed % Scenes.Length];

        public override string ToString() => $"Game {Seed}, in the {Scene.Name}";
    }
}

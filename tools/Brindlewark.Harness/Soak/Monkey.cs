/*
 * Plays a headless game at random and checks it after each move. Play runs a weighted random move,
 * then Look restarts a game that has quit, records the open windows, loads the pictures shown, now
 * and then draws a frame, and checks the rules. The server draws from the same Random as the
 * moves, so an extra draw anywhere changes what a seed plays from there on. The first exception
 * ends the run, wrapped with the latest steps.
 */
using Brindlewark.Screens.Battle;
using Brindlewark.Screens.Town;

namespace Brindlewark.Harness.Soak;

/// <summary>A player without a plan, who checks the game after every move. The seed decides the save and all that follows.</summary>
internal sealed partial class Monkey : IDisposable
{
    private const int RememberedSteps = 30;
    /// <summary>
    /// Tried once a step, so 5000 steps draw about 10 frames.
    /// </summary>
    private const double DrawChance = 0.002;

    private static readonly Action[] StartingSaves =
    [
        Saves.None, LateGame.Prepare, SoakSaves.Heir, Saves.Early, () => Saves.BeforeBoss(StageDefine.StageCount, LateGame.Prepare),
    ];

    private readonly Random random;
    private readonly PictureCheck pictures;
    private readonly FickleServer server;
    private readonly Action[] moves;
    private readonly Queue<string> lastSteps = [];
    private HeadlessPlayer player;
    private Spectator spectator;

    public Monkey(int seed, PictureCheck pictures)
    {
        (random, this.pictures) = (new Random(seed), pictures);
        server = new FickleServer(random);
        // Seed 7 takes save 7 % 5 = 2, the heir. A negative seed can give a negative index, which
        // throws.
        player = new HeadlessPlayer(StartingSaves[seed % StartingSaves.Length], new() { Http = server }, new RandomSource(seed));
        spectator = new Spectator(player.Host);
        // Each move is repeated by its weight, so that an even pick favours it: weights 3 and 1
        // make four entries and a chance of 3 in 4.
        moves = [.. Habits.SelectMany(habit => Enumerable.Repeat(habit.Move, habit.Weight))];
    }

    /// <summary>The windows that have been open.</summary>
    public HashSet<string> Seen { get; } = [];

    public int Restarts { get; private set; }

    public int WaysOut { get; private set; }

    public int Drawings { get; private set; }

    /// <exception cref="InvalidOperationException">A fault, with the steps that led to it.</exception>
    public void Play(int steps)
    {
        for (var step = 1; step <= steps; step++)
        {
            try
            {
                Pick(moves)();
                Look();
            }
            catch (Exception exception)
            {
                throw new InvalidOperationException($"At step {step}. The last ones were:\n{string.Join('\n', lastSteps)}\n", exception);
            }
        }
    }

    public void Dispose()
    {
        spectator.Dispose();
        server.Dispose();
    }

    private void Look()
    {
        // Comes before the checks, so that they judge the game that now runs.
        if (player.Platform.HasQuit)
        {
            StartAgain(isKilled: false);
        }

        Seen.UnionWith(WayOut.OpenWindows.Select(window => window.Name));
        pictures.LoadWhatIsShown(player);
        if (random.NextDouble() < DrawChance)
        {
            spectator.Draw();
            Drawings++;
        }

        Check.None(Invariants.Broken());
        Check.That(TownView.Ins.IsOpen != BtlView.Ins.IsOpen, "either the town or the battle");
        // Fails both ways: for a dead king without the window, and for the window over a living
        // king.
        Check.That(CharaManager.Ins.Chara.IsDied == LoseWindow.Ins.IsOpen, "the window of defeat exactly while the king is down");
    }

    private void StartAgain(bool isKilled)
    {
        // The spectator is bound to the old player's host, so it must be replaced along with the
        // player.
        spectator.Dispose();
        player = isKilled ? player.Restart() : player.QuitAndRestart();
        spectator = new Spectator(player.Host);
        Restarts++;
    }

    private void Note(string step)
    {
        lastSteps.Enqueue(step);
        if (lastSteps.Count > RememberedSteps)
        {
            lastSteps.Dequeue();
        }
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}

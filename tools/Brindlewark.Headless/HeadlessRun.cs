using Brindlewark.Engine;
using Brindlewark.Rules.Foundation;

namespace Brindlewark.Headless;

/// <summary>One start of the game's rules, without screens, on a manual clock. Making one enters it.</summary>
public class HeadlessRun
{
    public const float FrameLength = 1f / 30;

    public HeadlessRun(HeadlessPlatform? platform = null, RandomSource? random = null, BuildSettings? settings = null)
    {
        Platform = platform ?? new HeadlessPlatform();
        Host = new GameHost(Platform.Services, random ?? new RandomSource(1));
        Run = new GameRun(Host, settings ?? new BuildSettings()).Enter();
    }

    public event Action? FrameEnded;

    public HeadlessPlatform Platform { get; }

    public GameHost Host { get; protected init; }

    public GameRun Run { get; protected init; }

    /// <summary>Lets game time pass, frame by frame.</summary>
    public void Wait(double seconds)
    {
        for (var frames = Math.Round(seconds / FrameLength); frames > 0; frames--)
        {
            Frame();
        }
    }

    public virtual void Frame()
    {
        Run.Enter();
        Platform.Pass(TimeSpan.FromSeconds(FrameLength));
        Host.Frame(FrameLength);
        FrameEnded?.Invoke();
    }

    /// <summary>Starts again over the same preferences, as after a kill: nothing gets the chance to save.</summary>
    public virtual HeadlessRun Restart() => new(Platform.Restarted(), Host.Random, Run.Settings);
}

using Brindlewark.Engine.Platform;
using Brindlewark.Engine.Scene;
using Brindlewark.Engine.Timing;

namespace Brindlewark.Engine;

/// <summary>One running engine. A window or a test drives it: input first, then <see cref="Frame"/>, then drawing.</summary>
public sealed class GameHost(PlatformServices platform, RandomSource random)
{
    private bool isBackKeyPending;

    /// <summary>The application went to the background (true) or came back (false).</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>The last chance to save.</summary>
    public event Action? Quitting;

    public PlatformServices Platform { get; } = platform;

    public RandomSource Random { get; } = random;

    public FrameClock Clock { get; } = new(platform.Errors);

    public DebugLog Log { get; } = new();

    public SceneTree Scene { get; } = new();

    public InputRouter Input => field ??= new InputRouter(Scene, Platform.Errors);

    public int TargetFrameRate { get; set; } = 60;

    public bool KeepsScreenAwake { get; set; }

    /// <summary>True during the one frame that follows a release of the back key.</summary>
    public bool WasBackKeyReleased { get; private set; }

    public void ReleaseBackKey() => isBackKeyPending = true;

    public void Frame(float seconds)
    {
        (WasBackKeyReleased, isBackKeyPending) = (isBackKeyPending, false);
        Clock.Advance(seconds);
    }

    public void SetPaused(bool isPaused) => Platform.Errors.Guard(() => PauseChanged?.Invoke(isPaused));

    public void Shutdown()
    {
        foreach (var handler in Delegate.EnumerateInvocationList(Quitting))
        {
            Platform.Errors.Guard(handler);
        }

        Quitting = null;
    }
}

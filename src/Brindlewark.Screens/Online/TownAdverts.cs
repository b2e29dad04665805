/*
 * Plays the game's own sketches in AdvertWindow and reports on them through the events of
 * IAdvertService. Load makes an advert ready at once, Play uses it up, and Release drops the
 * playing handlers and closes the window.
 */
namespace Brindlewark.Screens.Online;

/// <summary>The advert service: the town's own traders take turns, so nothing is fetched and nothing can fail.</summary>
public sealed class TownAdverts : IAdvertService
{
    private const string AppId = nameof(Brindlewark), NetworkKey = nameof(TownAdverts);

    /// <summary>
    /// Picks the next sketch, from 0 upwards. Release does not reset it.
    /// </summary>
    private int played;

    private TownAdverts()
    {
    }

    public event Action<string>? PrepareSucceeded;

    public event Action<string, string>? FinishedPlaying;

    public event Action<string, string>? Closed;

    /// <summary>
    /// The interface demands this event, but nothing here raises it, so handlers are not stored.
    /// </summary>
    event Action<string, int>? IAdvertService.PrepareFailed { add { } remove { } }

    event Action<string, string>? IAdvertService.FailedPlaying { add { } remove { } }

    public static TownAdverts Ins => GameRun.Single(() => new TownAdverts());

    public bool IsPrepared { get; private set; }

    public void Load()
    {
        IsPrepared = true;
        PrepareSucceeded?.Invoke(AppId);
    }

    public void Play()
    {
        IsPrepared = false;
        AdvertWindow.Ins.Play(AdvertSketch.InTurn(played++), isWatched =>
        {
            if (isWatched)
            {
                FinishedPlaying?.Invoke(AppId, NetworkKey);
            }

            // Raised whether or not the advert was watched, and after FinishedPlaying.
            Closed?.Invoke(AppId, NetworkKey);
        });
    }

    public void Release()
    {
        (IsPrepared, FinishedPlaying, Closed) = (false, null, null);
        AdvertWindow.Ins.CloseWindow();
    }
}

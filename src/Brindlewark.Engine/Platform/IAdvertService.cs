namespace Brindlewark.Engine.Platform;

/// <summary>Loads and plays rewarded videos. Its events are raised on the game's thread.</summary>
public interface IAdvertService
{
    /// <summary>A video is ready. Carries the app id.</summary>
    event Action<string>? PrepareSucceeded;

    /// <summary>No video could be loaded. Carries the app id and the service's error number.</summary>
    event Action<string, int>? PrepareFailed;

    /// <summary>The video was watched to its end. Carries the app id and the advert network's key, as do the next two.</summary>
    event Action<string, string>? FinishedPlaying;

    event Action<string, string>? FailedPlaying;

    /// <summary>The advert has left the screen, watched or not.</summary>
    event Action<string, string>? Closed;

    bool IsPrepared { get; }

    void Load();

    void Play();

    void Release();
}

namespace Brindlewark.Engine.Platform;

/// <summary>One input of the mixer. Clips are named by their path below the audio folder.</summary>
public interface IAudioSource
{
    /// <summary>From 0 to 1.</summary>
    float Volume { get; set; }

    /// <summary>Loops a clip from its beginning, in place of the one that was looping.</summary>
    void Play(string clip);

    void Stop();

    /// <summary>Plays a clip once, over whatever else is sounding.</summary>
    void PlayOneShot(string clip);
}

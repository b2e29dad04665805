using Brindlewark.Engine.Platform;

namespace Brindlewark.Engine.Audio;

/// <summary>Mixes music and effects for a sound device. Nothing is synthesised until a device first asks for samples.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    private readonly ClipCache clips;
    private readonly MixerInput music;
    private readonly MixerInput effects;

    /// <param name="onError">Told, on a worker thread, of a score that is missing or malformed. Its clip stays silent.</param>
    public Mixer(string audioFolder, Action<Exception>? onError = null)
    {
        clips = new ClipCache(new ScoreLibrary(audioFolder), onError);
        music = new MixerInput(clips);
        effects = new MixerInput(clips);
    }

    public IAudioSource Music => music;

    public IAudioSource Effects => effects;

    /// <summary>Fills the buffer with interleaved stereo. Made for the device's thread: it allocates nothing and awaits no clip.</summary>
    public void Read(Span<float> buffer)
    {
        clips.AllowRendering();
        buffer.Clear();
        music.AddTo(buffer);
        effects.AddTo(buffer);
    }

    /// <summary>Completes when every clip asked for so far has been rendered.</summary>
    public Task WhenRendered() => clips.WhenRendered();
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brindlewark.Engine.Audio;

namespace Brindlewark.Desktop.Services;

/// <summary>Plays the mixer on the system's sound device. Where there is none, the game is silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int ChunkSamples = 1024 * Mixer.Channels;

    /// <summary>Twice the usual, and still under a twentieth of a second: waking up costs more than mixing does.</summary>
    private const string DeviceFrames = "2048";

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    public Speakers(Mixer source)
    {
        HushAlsa();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, DeviceFrames);
        mixer = new GCHandle<Mixer>(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
            SDL_ResumeAudioStreamDevice(stream);
        }
    }

    /// <summary>Nothing more is heard.</summary>
    public void Pause() => SDL_PauseAudioStreamDevice(stream);

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    /// <summary>On a machine without a sound card, ALSA would fill the terminal with complaints.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (var samples = neededBytes / sizeof(float); samples > 0; samples -= ChunkSamples)
        {
            var count = Math.Min(samples, ChunkSamples);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}

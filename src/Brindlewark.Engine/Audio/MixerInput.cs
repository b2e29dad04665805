/*
 * Mixes the playbacks of one input into the device's buffer. Play, Stop and PlayOneShot change the
 * list of playbacks, and AddTo sums it block by block, drops what has ended and hands each block
 * to AddLimited. All four take the same gate, and the private methods count on it being held. The
 * limiter's peak and the gain carry over from block to block, so that loudness moves without
 * steps.
 */
using Brindlewark.Engine.Platform;

namespace Brindlewark.Engine.Audio;

/// <summary>One loop and a bounded number of one-shots, behind a limiter and a volume.</summary>
internal sealed class MixerInput(ClipCache clips) : IAudioSource
{
    /// <summary>Half of full scale, so that the two inputs together cannot clip.</summary>
    private const float Ceiling = 0.5f;

    /// <summary>
    /// A peak sinks to 1/e of its height over 0.25 * 44100 = 11025 frames, a quarter of a second.
    /// </summary>
    private const float LimiterRelease = 1 - (1 / (0.25f * Mixer.SampleRate));
    private const float VolumeStep = 1 / (0.02f * Mixer.SampleRate);
    private const int MaxPlaybacks = 24;
    private const int MaxSounding = 10;
    private const int MaxSoundingPerClip = 3;

    /// <summary>Any more clips than this share the loudness of this many.</summary>
    private const int Crowd = 3;

    /// <summary>Copies of a clip closer together than this are heard as one, only louder.</summary>
    private const int RetriggerFrames = Mixer.SampleRate / 25;

    private readonly Lock gate = new();
    private readonly List<Playback> playbacks = [];
    private readonly float[] scratch = new float[1024];
    private float peak;
    private float gain;

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public void Play(string clip)
    {
        var loop = new Playback(clips.Get(clip), isLoop: true);
        lock (gate)
        {
            // This comes before the new loop is added, which would otherwise be chosen too and
            // removed at once.
            FadeOut(playback => playback.IsLoop);
            playbacks.Add(loop);
        }
    }

    public void Stop()
    {
        lock (gate)
        {
            FadeOut(_ => true);
        }
    }

    public void PlayOneShot(string clip)
    {
        var shot = new Playback(clips.Get(clip), isLoop: false);
        lock (gate)
        {
            var sounding = playbacks.FindAll(playback => !playback.IsLoop && !playback.IsFading);
            var copies = sounding.FindAll(playback => playback.Clip == shot.Clip);
            // Fading playbacks still count towards the total but not towards the two limits below.
            // A copy that has not begun is at frame 0, so a second request before the device reads
            // is dropped.
            if (playbacks.Count >= MaxPlaybacks || copies.Exists(copy => copy.Frame < RetriggerFrames))
            {
                return;
            }

            if (copies.Count >= MaxSoundingPerClip)
            {
                // New playbacks go to the end of the list, so the first one found is the oldest.
                FadeOut(playback => playback == copies[0]);
            }
            else if (sounding.Count >= MaxSounding)
            {
                FadeOut(playback => playback == sounding[0]);
            }

            playbacks.Add(shot);
        }
    }

    public void AddTo(Span<float> buffer)
    {
        lock (gate)
        {
            while (!buffer.IsEmpty && playbacks.Count > 0)
            {
                var block = scratch.AsSpan(0, Math.Min(scratch.Length, buffer.Length));
                block.Clear();
                // Going backwards, a removal shifts only playbacks that have already been visited.
                for (var i = playbacks.Count - 1; i >= 0; i--)
                {
                    if (!playbacks[i].AddTo(block))
                    {
                        playbacks.RemoveAt(i);
                    }
                }

                AddLimited(block, buffer);
                buffer = buffer[block.Length..];
            }

            if (playbacks.Count == 0)
            {
                (peak, gain) = (0, Volume);
            }
        }
    }

    private void AddLimited(ReadOnlySpan<float> block, Span<float> buffer)
    {
        // Twelve playbacks give the square root of 3/12, so each sounds at half its loudness.
        var volume = Volume * MathF.Sqrt((float)Crowd / Math.Max(Crowd, playbacks.Count));
        for (var i = 0; i + 1 < block.Length; i += Mixer.Channels)
        {
            var level = Math.Max(Math.Abs(block[i]), Math.Abs(block[i + 1]));
            // The peak never sinks below the ceiling, so quiet sound passes at plain gain, while a
            // level of 2 is scaled by 0.5 / 2 to land on the ceiling.
            peak = Math.Max(Math.Max(level, Ceiling), peak * LimiterRelease);
            gain += Math.Clamp(volume - gain, -VolumeStep, VolumeStep);
            var scale = gain * Ceiling / peak;
            buffer[i] += block[i] * scale;
            buffer[i + 1] += block[i + 1] * scale;
        }
    }

    private void FadeOut(Predicate<Playback> isChosen)
    {
        // What has not begun needs no fade, and without a device would never finish one.
        playbacks.RemoveAll(playback => isChosen(playback) && playback.Frame == 0);
        playbacks.FindAll(isChosen).ForEach(playback => playback.FadeOut());
    }
}

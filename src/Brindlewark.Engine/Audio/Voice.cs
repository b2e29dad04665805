/*
 * Produces the samples of a single layer and mixes them into the buffers it is given. The
 * constructor settles pitch, gains and length; AddTo then runs once per block, in order, since the
 * position in the note is carried over between calls. It reads from a small chunk, and FillChunk
 * refills that from the oscillator, filter and envelope whenever it is used up.
 */
namespace Brindlewark.Engine.Audio;

/// <summary>One layer of one note while it sounds.</summary>
internal sealed class Voice
{
    /// <summary>Pitch, filter and envelope are worked out once for this many frames.</summary>
    private const int ControlFrames = 64;

    private const float VibratoOnset = 0.35f;
    private const int ConcertA = 69;
    private const float ConcertHertz = 440;

    private readonly Layer layer;
    private readonly Oscillator oscillator;
    private readonly Filter filter = new();
    private readonly float[] chunk = new float[ControlFrames];
    private readonly float hertz;
    private readonly float held;
    private readonly float length;
    private readonly float left;
    private readonly float right;
    private readonly float reverb;
    private int delay;
    /// <summary>
    /// Starts out as used up, so that the first frame fills the chunk.
    /// </summary>
    private int used = ControlFrames;
    private int age;
    private float level;

    /// <param name="delay">Frames into the first block at which the note starts.</param>
    public Voice(Note note, int layerIndex, int delay, float gain)
    {
        this.delay = delay;
        layer = note.Part.Layers[layerIndex];
        held = (float)note.Seconds;
        length = Envelope.Length(layer, held);
        // A layer with its own frequency ignores the note's pitch. Otherwise pitch 69 gives 440 Hz
        // and 81, twelve semitones up, gives 880.
        hertz = (layer.Hertz > 0 ? layer.Hertz : ConcertHertz * Interval(note.Pitch - ConcertA)) * Interval(layer.Tune);

        // Seeded by the note, so that it sounds the same at the end of a loop and in the run-up to it.
        oscillator = new Oscillator(layer, hertz, seed: Synthesiser.Frames(note.Start) + (note.Pitch * 31) + layerIndex);

        gain *= note.Velocity * note.Part.Gain * layer.Gain;
        // Maps pan -1 to 1 onto a quarter circle, which keeps the power constant: the centre gives
        // both sides 0.71, and -1 gives the left 1 and the right 0.
        var angle = (Math.Clamp(note.Part.Pan + layer.Pan, -1, 1) + 1) * MathF.PI / 4;
        (left, right, reverb) = (gain * MathF.Cos(angle), gain * MathF.Sin(angle), gain * note.Part.Reverb);
    }

    private float Time => (float)age / Mixer.SampleRate;

    /// <summary>Returns false when the voice has died away.</summary>
    public bool AddTo(float[] stereo, float[] send)
    {
        for (var i = delay; i < send.Length; i++)
        {
            if (used == ControlFrames)
            {
                // The end is tested only between chunks, so a voice may outlast its length by part
                // of a chunk.
                if (Time >= length)
                {
                    return false;
                }

                FillChunk();
            }

            var sample = chunk[used++];
            stereo[2 * i] += sample * left;
            stereo[(2 * i) + 1] += sample * right;
            send[i] += sample * reverb;
        }

        // The delay counts for the first block only; later ones are filled from their start.
        delay = 0;
        return true;
    }

    private static float Interval(float semitones) => float.Exp2(semitones / 12);

    private void FillChunk()
    {
        var time = Time;
        var wobble = MathF.Sin(MathF.Tau * layer.Rate * time);
        var vibrato = layer.Vibrato * wobble * Math.Min(1, time / VibratoOnset);
        // The offsets are in semitones: the bend shrinks to 37% after Settle seconds, the glide
        // grows with time, and the vibrato reaches full depth after VibratoOnset.
        oscillator.Fill(chunk, hertz * Interval((layer.Bend * MathF.Exp(-time / layer.Settle)) + (layer.Glide * time) + vibrato), time);

        // Moving on before the envelope is read gives the level at the chunk's end, which the ramp
        // below aims for.
        age += ControlFrames;
        var envelope = Envelope.Level(layer, held, Time);
        if (Math.Max(layer.LowPass, layer.BandPass) is > 0 and var cutoff)
        {
            // Open and Sweep count in octaves, so a sum of 1 doubles the cutoff.
            filter.Process(chunk, cutoff * float.Exp2((layer.Open * envelope) + (layer.Sweep * time)), layer.Resonance, layer.BandPass > 0);
        }

        // With a tremolo of 0.4 the gain swings between 1 and 0.6. The ramp begins at the level
        // the last chunk reached, which avoids steps that would click.
        var step = ((envelope * (1 - (layer.Tremolo * (1 - wobble) / 2))) - level) / ControlFrames;
        for (var i = 0; i < chunk.Length; i++)
        {
            chunk[i] *= level;
            level += step;
        }

        used = 0;
    }
}

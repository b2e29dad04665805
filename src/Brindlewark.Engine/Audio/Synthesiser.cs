namespace Brindlewark.Engine.Audio;

/// <summary>Plays a score into a clip from front to back, a block at a time.</summary>
internal static class Synthesiser
{
    private const int BlockFrames = 1024;
    private const int EndFadeFrames = Mixer.SampleRate / 50;

    /// <summary>The share of a room's ring after which it is too quiet to be worth keeping.</summary>
    private const float AudibleRing = 0.6f;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    public static void Render(Score score, Clip clip)
    {
        var frames = Frames(score.IsLoop ? score.Seconds : score.Notes.Select(EndOf).DefaultIfEmpty().Max() + (score.Room * AudibleRing));

        // A loop is run up to from its own ending, so that its first frame carries on from its last, ring and all.
        var runUp = score.IsLoop ? ((Frames(score.Room) / BlockFrames) + 4) * BlockFrames : 0;
        var cues = score.Notes.Select(note => (Note: note, Frame: Frames(note.Start))).ToList();
        var ending = cues.Where(cue => score.IsLoop && Frames(EndOf(cue.Note)) > frames - runUp);
        var waiting = new Queue<(Note Note, int Frame)>(ending.Select(cue => (cue.Note, cue.Frame - frames)).Concat(cues));
        var first = Math.Min(-runUp, waiting.TryPeek(out var earliest) ? ((earliest.Frame / BlockFrames) - 1) * BlockFrames : 0);

        List<Voice> voices = [];
        var room = new Room(score.Room);
        var dry = new float[BlockFrames * Mixer.Channels];
        var send = new float[BlockFrames];
        clip.Reserve(frames);
        for (var frame = first; frame < frames; frame += BlockFrames)
        {
            while (waiting.TryPeek(out var cue) && cue.Frame < frame + BlockFrames)
            {
                waiting.Dequeue();
                voices.AddRange(cue.Note.Part.Layers.Select((_, layer) => new Voice(cue.Note, layer, cue.Frame - frame, score.Gain)));
            }

            Array.Clear(dry);
            Array.Clear(send);
            voices.RemoveAll(voice => !voice.AddTo(dry, send));
            room.Process(dry, send);
            if (frame >= 0)
            {
                var block = dry.AsSpan(0, Math.Min(BlockFrames, frames - frame) * Mixer.Channels);
                if (!score.IsLoop)
                {
                    FadeEnd(block, frames - frame);
                }

                clip.Append(block);
            }
        }

        clip.Complete();
    }

    private static double EndOf(Note note) => note.Start + note.Part.Layers.Max(layer => Envelope.Length(layer, note.Seconds));

    private static void FadeEnd(Span<float> block, int framesLeft)
    {
        for (var i = 0; i < block.Length; i++)
        {
            block[i] *= Math.Min(1, (float)(framesLeft - 1 - (i / Mixer.Channels)) / EndFadeFrames);
        }
    }
}

/*
 * Renders a score to samples by mixing voices in blocks. Render fixes the length and pulls blocks
 * from Play, which starts a voice for each layer of a note when its block comes, then adds the
 * room. Blocks before frame 0 only warm up voices and reverb and are dropped. Play hands out the
 * same buffer each time, so a block must be used before the next is asked for.
 */
namespace Brindlewark.Engine.Audio;

/// <summary>Plays a score into a clip from front to back, a block at a time.</summary>
internal static class Synthesiser
{
    private const int BlockFrames = 1024;
    private const int EndFadeFrames = Mixer.SampleRate / 100;
    private const float Inaudible = 0.0002f;

    /// <summary>The time that even a dry room needs to forget its past.</summary>
    private const float SettlingSeconds = 0.1f;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    public static void Render(Score score, Clip clip)
    {
        // A loop is exactly as long as its score; anything else runs until its last envelope ends,
        // plus the room. Without notes that end is 0.
        var frames = Frames(score.IsLoop ? score.Seconds : score.Notes.Select(EndOf).DefaultIfEmpty().Max() + score.Room);
        clip.Reserve(frames);
        foreach (var (frame, stereo) in Play(score, frames).Where(block => block.Frame >= 0))
        {
            var block = stereo.AsSpan(0, Math.Min(BlockFrames, frames - frame) * Mixer.Channels);
            if (!score.IsLoop)
            {
                // Once the score's own time is over, a whole block of near silence ends the clip
                // early.
                if (frame > Frames(score.Seconds) && Array.TrueForAll(stereo, sample => Math.Abs(sample) < Inaudible))
                {
                    break;
                }

                FadeEnd(block, frames - frame);
            }

            clip.Append(block);
        }

        clip.Complete();
    }

    /// <summary>A loop is run up to from its own ending, so that its first frame carries on from its last, ring and all.</summary>
    private static IEnumerable<(int Frame, float[] Stereo)> Play(Score score, int frames)
    {
        var runUp = score.IsLoop ? Frames(score.Room + SettlingSeconds) : 0;
        var cues = score.Notes.Select(note => (Note: note, Frame: Frames(note.Start))).ToList();
        var ending = cues.Where(cue => score.IsLoop && Frames(EndOf(cue.Note)) > frames - runUp);
        // Notes still sounding in the last stretch of a loop are queued a second time, one loop
        // earlier, at negative frames. Only the head of the queue is looked at, so the notes must
        // come in order of start.
        var waiting = new Queue<(Note Note, int Frame)>(ending.Select(cue => (cue.Note, cue.Frame - frames)).Concat(cues));
        var earliest = Math.Min(0, waiting.FirstOrDefault().Frame);

        List<Voice> voices = [];
        var room = new Room(score.Room);
        var stereo = new float[BlockFrames * Mixer.Channels];
        var send = new float[BlockFrames];
        // Starts on a multiple of the block size, so that one block begins at frame 0. An earliest
        // cue at -1500 gives -1 - 1 = -2 blocks, or frame -2048.
        for (var frame = ((earliest / BlockFrames) - 1) * BlockFrames; frame < frames; frame += BlockFrames)
        {
            while (waiting.TryPeek(out var cue) && cue.Frame < frame + BlockFrames)
            {
                waiting.Dequeue();
                for (var layer = 0; layer < cue.Note.Part.Layers.Count; layer++)
                {
                    voices.Add(new Voice(cue.Note, layer, cue.Frame - frame, score.Gain));
                }
            }

            Array.Clear(stereo);
            Array.Clear(send);
            // The test also does the mixing: AddTo adds the voice to both buffers and returns
            // false when it is done.
            voices.RemoveAll(voice => !voice.AddTo(stereo, send));
            room.Process(stereo, send);
            yield return (frame, stereo);
        }
    }

    private static double EndOf(Note note) => note.Start + note.Part.Layers.Max(layer => Envelope.Length(layer, note.Seconds));

    private static void FadeEnd(Span<float> block, int framesLeft)
    {
        for (var i = 0; i < block.Length; i++)
        {
            // The gain falls in a straight line to exactly 0 on the last frame, where framesLeft -
            // 1 equals the frame's index.
            block[i] *= Math.Min(1, (float)(framesLeft - 1 - (i / Mixer.Channels)) / EndFadeFrames);
        }
    }
}

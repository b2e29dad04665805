namespace Brindlewark.Engine.Audio;

/// <summary>What a part strikes at once: pitches, and voices of the current chord counted from its bass. A rest has neither.</summary>
internal sealed record Stroke(int[] Pitches, int[] ChordVoices, float Steps, float Velocity);

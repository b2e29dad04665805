namespace Brindlewark.Engine.Audio;

/// <summary>A piece laid out in time: its notes in order of their start, its length and the ring of its room, in seconds.</summary>
public sealed record Score(IReadOnlyList<Note> Notes, double Seconds, bool IsLoop, float Gain, float Room);

namespace Brindlewark.Engine.Audio;

/// <summary>One note. Times are seconds; the pitch counts semitones, with middle C at 60.</summary>
public sealed record Note(Part Part, double Start, double Seconds, int Pitch, float Velocity);

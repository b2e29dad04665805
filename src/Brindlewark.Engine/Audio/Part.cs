namespace Brindlewark.Engine.Audio;

/// <summary>A player in a score: the layers of its patch and its place in the mix. Hold is the share of a note that is held.</summary>
public sealed record Part(string Name, IReadOnlyList<Layer> Layers, float Gain, float Pan, float Reverb, int Octave, float Hold);

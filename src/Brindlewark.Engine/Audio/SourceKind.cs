namespace Brindlewark.Engine.Audio;

/// <summary>What makes the raw tone of a layer.</summary>
public enum SourceKind
{
    Partials,
    Saw,
    Fm,
    Pluck,
    Noise,
}

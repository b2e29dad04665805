namespace Brindlewark.Engine.Text;

/// <summary>Where a line may end, from the best place to the worst. Each includes those before it.</summary>
internal enum Seam
{
    /// <summary>At a space, a bracket or a punctuation mark.</summary>
    Clause,

    /// <summary>After the hiragana that close a Japanese phrase.</summary>
    Phrase,

    /// <summary>Between Japanese or Chinese characters, unless punctuation would be stranded.</summary>
    Character,
    Anywhere,
}

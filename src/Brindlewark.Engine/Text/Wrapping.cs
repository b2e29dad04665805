namespace Brindlewark.Engine.Text;

/// <summary>How a paragraph that is too wide becomes lines.</summary>
public enum Wrapping
{
    None,

    /// <summary>Each line takes all it can.</summary>
    Greedy,

    /// <summary>As few lines, but of similar length, as suits centred text.</summary>
    Balanced,
}

namespace Brindlewark.Rules.Online;

/// <summary>The pages that the server's redirect leads to, asked for by name.</summary>
public enum Site
{
    Brindlewark = 1,
    All = 4,
}

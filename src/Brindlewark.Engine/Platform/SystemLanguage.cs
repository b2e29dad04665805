namespace Brindlewark.Engine.Platform;

/// <summary>The languages a device can report.</summary>
public enum SystemLanguage
{
    Unknown,
    English,
    Japanese,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
}

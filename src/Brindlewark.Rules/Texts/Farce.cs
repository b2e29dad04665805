namespace Brindlewark.Rules.Texts;

/// <summary>One line of a story dialogue and its speaker.</summary>
public sealed record Farce(Talker Takler, string Msg);

namespace Brindlewark.Rules.Texts;

/// <summary>The help pages, in the order of the help window. Two topics have no page.</summary>
public static class HelpDefine
{
    public const string SAVE_HELP_LIST = "SAVE_HELP_LIST";

    private static readonly Help[] Pages =
        [.. Enum.GetValues<HelpTypes>().Except([HelpTypes.Grade, HelpTypes.MaxAbilityVal]).Select(type => new Help(type))];

    public static IReadOnlyList<Help> Get() => Pages;
}

/*
 * Names the help topics; their order here is the page order, because HelpDefine lists the enum by
 * ascending value.
 */
namespace Brindlewark.Rules.Texts;

/// <summary>The topics of the help pages.</summary>
public enum HelpTypes
{
    InfoWin,
    Status,
    SolWin,
    Sol,
    SolRein,
    Rein,
    Area75Bns,
    BagWin,
    OtherWin,
    SettingWin,
    SkipGate,
    Explore,
    Filtration,
    Fusion,
    SetGem,
    EqBox,
    SolBox,
    Battle,
    Treasure,
    GoldTreasure,
    Grade,
    MaxAbilityVal,
    Portion,
}

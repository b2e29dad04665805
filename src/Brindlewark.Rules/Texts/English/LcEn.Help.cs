namespace Brindlewark.Rules.Texts;

// The help pages.
internal sealed partial class LcEn
{
    public Dictionary<HelpTypes, string> GetHelpTtlDic() => new()
    {
        [HelpTypes.InfoWin] = "Info",
        [HelpTypes.Status] = "Status",
        [HelpTypes.SolWin] = "Soldier",
        [HelpTypes.Sol] = "Soldier2",
        [HelpTypes.SolRein] = "Soldier reincarnation",
        [HelpTypes.Rein] = "Reincarnation",
        [HelpTypes.Area75Bns] = "Reincarnation\nBonus",
        [HelpTypes.BagWin] = "Bag",
        [HelpTypes.OtherWin] = "Other",
        [HelpTypes.SettingWin] = "Setting",
        [HelpTypes.SkipGate] = "Select area\nSkip",
        [HelpTypes.Explore] = "Explore",
        [HelpTypes.Filtration] = "Filtration",
        [HelpTypes.Fusion] = "Fusion",
        [HelpTypes.SetGem] = "Set Gem",
        [HelpTypes.EqBox] = "Box",
        [HelpTypes.SolBox] = "Inn",
        [HelpTypes.Battle] = "Battle",
        [HelpTypes.Treasure] = "Treasure",
        [HelpTypes.GoldTreasure] = "Gold Treasure",
        [HelpTypes.MaxAbilityVal] = "Ability\nMax Value",
        [HelpTypes.Portion] = "Portion",
    };

    public Dictionary<HelpTypes, string> GetHelpDescDic() => new()
    {
    };
}

namespace Brindlewark.Rules.Texts;

/// <summary>
/// Which story dialogues the rest of the save shows to have been opened, for a save whose shown flags were lost. A dialogue whose
/// milestone lies behind the player counts as shown, so that no gift is paid twice.
/// </summary>
internal static class FarceMilestones
{
    /// <summary>Tells of each dialogue whether its milestone has been passed.</summary>
    public static Func<FarceTypes, bool> Passed()
    {
        var records = RecodeManager.Ins;
        var hired = records.GetCnt(RecodeTypes.AllSolGetCnt);
        var reincarnations = records.GetCnt(RecodeTypes.ReinCnt);

        // Both count the highest stage open, one past the highest cleared. Only the record survives a reincarnation.
        var cleared = Math.Max(records.GetCnt(RecodeTypes.MaxClearStage), StageManager.Ins.MaxStageNo) - 1;
        var hasOffice = BuildingManager.Ins.GetBl(BuildingTypes.Employment).Lv > 0 || hired > 0;

        // Every dialogue that opens leaves its name here, until its gift is paid, and then the empty text. The first dialogue
        // closes the prologue, and everything else happens in the town after it.
        var owed = SaveDataCtrl.GetString(FarceDefine.SAVE_FARCE_OWED, "");
        var isInTown = SaveDataCtrl.Has(FarceDefine.SAVE_FARCE_OWED)
            || BuildingDefine.GetList().Any(building => building.Type != BuildingTypes.Castle && building.Lv > 0)
            || records.GetCnt(RecodeTypes.AllEnemyCnt) > 0 || hired > 0 || cleared > 0 || reincarnations > 0;

        return type => $"{type}" == owed || type switch
        {
            FarceTypes.Tutorial1 => isInTown,
            FarceTypes.Tutorial2 => hasOffice,
            FarceTypes.Tutorial3 or FarceTypes.Tutorial4 => hired >= 2,
            >= FarceTypes.Area1Clear and <= FarceTypes.Area15Clear => cleared >= StageDefine.StagesPerArea * (type - FarceTypes.Area1Clear + 1),
            >= FarceTypes.Rein1 and <= FarceTypes.Rein3 => reincarnations > type - FarceTypes.Rein1,
            _ => false,
        };
    }
}

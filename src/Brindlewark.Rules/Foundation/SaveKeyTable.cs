/*
 * Pairs each save key with the check that shows its entry to be usable, for SaveCheck to run.
 * Plain values get a text test from one of the helpers below, and structured ones name an owner
 * that must load without throwing. SaveCheck drops the entries whose test fails, then invokes the
 * owners in row order inside a scratch run. A key without a row is neither tested nor returned by
 * SaveCheck.ReadAll.
 */
using System.Globalization;

namespace Brindlewark.Rules.Foundation;

/// <summary>Every key of the save. An entry comes after the entries that its owner reads while loading.</summary>
internal static class SaveKeyTable
{
    /// <summary>
    /// The gift list has neither a test nor an owner, so SaveCheck accepts whatever text it holds.
    /// Where several rows share an owner, SaveCheck adds their entries one at a time to find which
    /// of them makes the load fail.
    /// </summary>
    public static readonly SaveKey[] Rows =
    [
        new(Cdm.CDM_GAME_ID, Cdm.IsGameId),
        new(ServerGift.SAVE_GIFT_LIST),
        Choice<SystemLanguage>(Cdm.CDM_LNG),
        Choice<FarceTypes>(FarceDefine.SAVE_FARCE_OWED),
        Fraction(SoldierManager.SAVE_SPECIAL_PER),

        Whole(Cdm.CDM_PLAY_TIME,             0, int.MaxValue),
        Whole(Cdm.CDM_EXPLORE_TIME,          0, Cdm.EXPLIRE_43200),
        Whole(Cdm.CDM_EXPLORE_AREA_NO,       0, StageDefine.AreaCount),
        Whole(SettingManager.SAVE_BGM_VOL,   0, SettingManager.MaxVol),
        Whole(SettingManager.SAVE_SE_VOL,    0, SettingManager.MaxVol),
        Whole(SkillDefine.SAVE_SKL_POINT,    0, long.MaxValue),
        Whole(StageDefine.SAVE_STAGE_NO,     1, StageDefine.StageCount + 1),
        Whole(StageDefine.SAVE_MAX_STAGE_NO, 1, StageDefine.StageCount + 1),
        Whole(StageDefine.SAVE_ENEMY_CNT,    0, int.MaxValue),
        Whole(ServerGift.SAVE_GIFT_DONE,     0, int.MaxValue),

        Time(Cdm.CDM_EXPLORE_START_TIME),
        Time(LeaveBonus.SAVE_LEAVE_TIME),
        Time(MineManager.MINE_GET_TIME),

        Flag(Cdm.CDM_IS_SHOWED_REVIEW),
        Flag(Cdm.CDM_IS_EXPLORE),
        Flag(Cdm.CDM_CAN_USE_RANKING),
        Flag(SettingManager.SAVE_LIGHT_EFF),
        Flag(SettingManager.SAVE_AUTO_GET),
        Flag(SettingManager.SAVE_SKIP_GATE),
        Flag(SettingManager.SAVE_DEL_EQ_DTL),
        Flag(AdsManager.SAVE_DEL_ADS),
        Flag(AdsManager.SAVE_KEY_ADS),

        Owned(Cdm.CDM_PROHIBITION_VER,           () => Cdm.Ins),
        Owned(HelpDefine.SAVE_HELP_LIST,         () => HelpManager.Ins),
        Owned(RecodeDefine.SAVE_RECODE_LIST,     () => RecodeManager.Ins),
        Owned(AchiveDefine.SAVE_ACV_LIST,        () => AchiveManager.Ins),
        Owned(BuildingDefine.SAVE_BUILDING,      () => BuildingManager.Ins),
        Owned(FarceDefine.SAVE_FARCE,            () => FarceManager.Ins),
        Owned(ShopDefine.SAVE_SHOP_LIST,         () => ShopManager.Ins),
        Owned(MaterialManager.SAVE_MATERIAL,     () => MaterialManager.Ins),
        Owned(ItemDefine.SAVE_ITEM,              () => ItemManager.Ins),
        Owned(EquipmentDefine.SAVE_EQ,           () => EquipmentManager.Ins),
        Owned(EquipmentDefine.SAVE_EQ_BOX,       () => EquipmentManager.Ins),
        Owned(EquipmentDefine.SAVE_MY_SET,       () => EquipmentManager.Ins),
        Owned(EquipmentDefine.SAVE_EQ_LIB,       () => EquipmentManager.Ins),
        Owned(SoldierManager.SAVE_SOLDIER,       () => SoldierManager.Ins),
        Owned(SoldierManager.SAVE_SOL_BOX,       () => SoldierManager.Ins),
        Owned(SoldierManager.SAVE_EQUIP_SOLDIER, () => SoldierManager.Ins),
        Owned(SoldierManager.SAVE_MYSET_SOLDIER, () => SoldierManager.Ins),
        Owned(SkillDefine.SAVE_SKL_LIST,         () => SkillManager.Ins),
        Owned(MdlDefine.SAVE_MDL_CNT,            () => MdlManager.Ins),
        Owned(CharaDefine.SAVE_CHARA,            () => CharaManager.Ins),
    ];

    /// <summary>
    /// The owner is passed as a function so that it is reached only once SaveCheck has entered its
    /// scratch run; passing the instance itself would load it while this table is being built.
    /// </summary>
    private static SaveKey Owned(string name, Func<object> owner) => new(name, LoadOwner: owner);

    private static SaveKey Flag(string name) => new(name, text => bool.TryParse(text, out _));

    /// <summary>
    /// Both ends are included. Unreadable text makes Number null, and a comparison with null is
    /// false, so with 0 to 10 the text "10" passes while "11" and "abc" fail.
    /// </summary>
    private static SaveKey Whole(string name, long min, long max) => new(name, text => Number(text) >= min && Number(text) <= max);

    /// <summary>
    /// Parsing alone would let "NaN" through, hence the test for a finite value.
    /// </summary>
    private static SaveKey Fraction(string name) =>
        new(name, text => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value));

    /// <summary>
    /// Enum.TryParse also accepts numbers that belong to no member, so IsDefined has to refuse
    /// those.
    /// </summary>
    private static SaveKey Choice<T>(string name)
        where T : struct, Enum => new(name, text => Enum.TryParse<T>(text, out var value) && Enum.IsDefined(value));

    private static SaveKey Time(string name) => new(name, text => Number(text) is { } binary && IsTime(binary));

    /// <summary>
    /// Null, not 0, marks unreadable text, so that it cannot pass a range that includes zero.
    /// </summary>
    private static long? Number(string text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>
    /// Only whether the conversion throws matters: DateTime.FromBinary raises ArgumentException for
    /// a value outside the range of dates.
    /// </summary>
    private static bool IsTime(long binary)
    {
        try
        {
            DateTime.FromBinary(binary);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}

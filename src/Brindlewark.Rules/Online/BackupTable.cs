namespace Brindlewark.Rules.Online;

/// <summary>Which save entries a backup carries, in the order of its fields. Stored backups rely on that order.</summary>
internal static class BackupTable
{
    /// <summary>A001, each with the value that is sent for an absent entry.</summary>
    public static readonly (string Key, object Default)[] Integers =
    [
        (Cdm.CDM_PLAY_TIME,             0),
        (Cdm.CDM_EXPLORE_AREA_NO,       0),
        (SettingManager.SAVE_BGM_VOL,   SettingManager.DefaultVol),
        (SettingManager.SAVE_SE_VOL,    SettingManager.DefaultVol),
        (StageDefine.SAVE_STAGE_NO,     1),
        (StageDefine.SAVE_ENEMY_CNT,    0),
        (StageDefine.SAVE_MAX_STAGE_NO, 1),
    ];

    /// <summary>A002.</summary>
    public static readonly (string Key, object Default)[] Numbers =
    [
        (Cdm.CDM_EXPLORE_TIME,            0),
        (SkillDefine.SAVE_SKL_POINT,      0),
        (SoldierManager.SAVE_SPECIAL_PER, 0.01f),
        (Cdm.CDM_EXPLORE_START_TIME,      0),
        (MineManager.MINE_GET_TIME,       0),
    ];

    /// <summary>A003. Older backups lack the last.</summary>
    public static readonly (string Key, object Default)[] Flags =
    [
        (AdsManager.SAVE_DEL_ADS,        false),
        (AdsManager.SAVE_KEY_ADS,        false),
        (Cdm.CDM_IS_SHOWED_REVIEW,       false),
        (Cdm.CDM_IS_EXPLORE,             false),
        (SettingManager.SAVE_LIGHT_EFF,  false),
        (SettingManager.SAVE_AUTO_GET,   false),
        (SettingManager.SAVE_SKIP_GATE,  false),
        (SettingManager.SAVE_DEL_EQ_DTL, false),
    ];

    /// <summary>The fields that hold one entry each.</summary>
    public static readonly (string Field, string? Key)[] Singles =
    [
        ("A010", AchiveDefine.SAVE_ACV_LIST),
        ("A011", BuildingDefine.SAVE_BUILDING),
        ("A012", EquipmentDefine.SAVE_EQ),
        ("A013", EquipmentDefine.SAVE_MY_SET),
        ("A014", FarceDefine.SAVE_FARCE),
        ("A015", HelpDefine.SAVE_HELP_LIST),
        ("A016", ItemDefine.SAVE_ITEM),
        ("A017", MaterialManager.SAVE_MATERIAL),
        ("A018", RecodeDefine.SAVE_RECODE_LIST),
        ("A019", ShopDefine.SAVE_SHOP_LIST),
        ("A020", SkillDefine.SAVE_SKL_POINT),
        ("A021", SoldierManager.SAVE_SOLDIER),
        ("A022", SoldierManager.SAVE_EQUIP_SOLDIER),
        ("A023", SoldierManager.SAVE_MYSET_SOLDIER),
        ("A024", null),
        ("A025", CharaDefine.SAVE_CHARA),
        ("A026", SkillDefine.SAVE_SKL_LIST),
        ("A027", EquipmentDefine.SAVE_EQ_BOX),
        ("A028", SoldierManager.SAVE_SOL_BOX),
        ("A029", MdlDefine.SAVE_MDL_CNT),
    ];

    /// <summary>What a restore leaves as it is, unless the backup carries it. Every other entry of the old save goes.</summary>
    public static readonly string[] DeviceKeys =
        [Cdm.CDM_LNG, Cdm.CDM_PROHIBITION_VER, Cdm.CDM_CAN_USE_RANKING, SettingManager.SAVE_DEL_EQ_DTL];
}

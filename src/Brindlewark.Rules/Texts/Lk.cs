/*
 * Lists the names under which captions, messages and story lines are filed. Each language supplies
 * a dictionary from these keys to its own wording, and Lc.Get or Lc.Format turns a key into text.
 * Values are implicit and start at NONE = 0, which is also what an unset Lk field holds. Adding a
 * member in the middle shifts the numbers after it, which does not disturb the dictionaries, since
 * they are compiled against the same enum. The compiler does not check that a new key has a text:
 * without one, Lc logs the key's name and shows a blank, so add the wording to every language
 * along with the key.
 */
namespace Brindlewark.Rules.Texts;

/// <summary>Localisation key: names a caption, message or story line. Its numbers are never stored.</summary>
public enum Lk
{
    // General words, units and screen names
    NONE, GAME_NAME, Yes, No, Cansel, Back, Quit, Ok, Sol, SolCnt, Put, PutCnt, Bag, BagSize, Souko, Inn, Other, Setting, Help, Recode,
    Rank, Get, Equip, SwLock, Dismantle, DismantleAll, DismantleItem, Selecting, Equiping, Use, Info, Status, Skill, Rein, Do, EqSlect,
    TargetSlect, Lose, Loading, Update, Buy, Bought, Dism, DismAll, Name, Desc, MySet, PlayTime, UseMp, NeedItems, NeedItemsAndUpVal, Ato,
    /// <summary>
    /// CloudSave and CloudSave2, like CloudLoad and CloudLoad2, are independent keys with a text
    /// each; changing one leaves its partner as it was.
    /// </summary>
    Ko, Sec, Min, Hour, Base, Have, Area, ReinCnt, LevelUp, UpValChange, Save, Load, CloudSave, CloudLoad, MedaBook, CloudSave2, CloudLoad2,
    Mail, MailEtc, OtherGame, Weapon, Armor, Shield, Acce, Item, Build, Castle,

    // Medal grades
    Mdl_Gold, Mdl_Silver, Mdl_Bronze,

    // Sort orders of the lists
    Sort1, Sort2, Sort3, Sort4, Sort5, Sort6,

    // Stat and ability labels
    MaxHp, MaxMp, StatusPoint, SkillPoint, NeedSkillPoint, STR, VIT, INT, DEX, LUK, FIX_STR, FIX_VIT, FIX_INT, FIX_DEX, FIX_LUK, HP, MP,
    /// <summary>
    /// These labels are separate from the StType names: Lc.Get(Lk.ATK) reads the Lk table and
    /// Lc.Get(StType.Atk) the stat table. A stat renamed in one keeps its old name in the other.
    /// </summary>
    ATK, DEF, HIT, AVO, CC, CD, CR, POR, COR, SLR, SWR, GET_GOLD, GET_EXP, ATS, DMG, GET_TRE, GET_GTRE, GTRE_GOLD, DMG_CUT, EN_HP_CUT,
    DMG_BOSS,

    // Shop and gym titles, battle questions
    DiamondShopTtl, BraveStoneShopTtl, SolLvUpTtl, SolReinTtl, Msg_GymWindow, Msg_BackHome, Msg_BagFull,

    // HUD notices and advert offers
    CovKingLvUp, CovAdsLoadingMsg, CovAdsDiamond, CovAdsDiamondOk, CovAdsDiamondNg, CovAdsPower, CovAdsPowerMsg, CovAdsOk, CovAdsNg,

    // Batch-dismantle settings
    BddwTtl, BddwDesc, BddwLv, BddwAbCnt, BddwGrade, BddwType,

    // Building-window texts
    BdwMsg, BlwMsg, ChwMsg, EmwMsg, EmwNewGradMsg, EmwMidCareerMsg, EmwExpertMsg, EmwNewGrad, EmwMidCareer, EmwExpert, IswMsg, LawMsg,

    // Storage views
    CapacityFull, Viewing, EbvGet, EbvSet, EbvSw, SbvGet, SbvSet, SbvSwitch,

    // Equipment work screen
    EqvDisConfirm, EfivNone, EfivSelect, EfivConfirm, EfivComp, EfuvConfirm, EfuvEq1Cnt,

    // Level-up refusals
    LvUpMax, LvUpMax2, LvUpMax3, LvUpNotEnoughGold, LvUpNotEnoughItem, LvUpNotEnoughLv,

    // Reincarnation dialog and soldier reincarnation
    ReinMsg, ReinNgMsg, ReinGetStoneCnt, ReinComp,

    // Result windows
    GswGet, GewGet, GewFusion,

    // Medal book
    MdlTtl, MdlComp,

    // Mine
    MiwMsg, MiwGetMtl,

    // Pickers
    SawTtl, SawMsg, SswTtl, SswMsg,

    // Saved sets
    MsewEquip, MsewRegister, MsewRegisterBtn, MsswEquip, MsswRegister, MsswRegisterBtn,

    // Settings window
    SewVer, SewVerNow, SewVerLatest, SewVol, SewVolBgm, SewVolSe, SewEtc, SewEtcEff, SewEtcTreasure, SewEtcGate, SewEtcEqDtl, SewLng,
    /// <summary>
    /// The Japanese table gives each language in its own script, "English", "日本語" and "中文", so a
    /// player can recognise theirs whatever language is set.
    /// </summary>
    SewLngEn, SewLngJp, SewLngCh,

    // Stage select and defeat
    StageSelect, LowMsg,

    // Prologue
    Prologue0, Prologue1, Prologue2, Prologue3, Prologue4, Prologue5, Prologue6, Prologue7, PrologueNameNg, PrologueNameOk, PrologueTtl,
    PrologueMsg,

    // Rankings and connecting
    RnkwRank, RnkwConnecting, RnkwLv, RnkwMtl,

    // Message boxes
    Confirm, MW_TTL_NOTICE, MW_MSG_APP_EXIT_NOW, MW_MSG_APP_EXIT, MW_MSG_SOL_DISM, MW_MSG_SOL_BATCH_DISM, MW_MSG_HAVE_NEW_VER,
    /// <summary>
    /// The two connection errors are worded alike in Japanese but are looked up separately, so a
    /// change of wording has to be made to both.
    /// </summary>
    MW_MSG_CNCT_ERR, MW_MSG_CNCT_ERR2, MW_MSG_SEND_MAIL,

    // Build dialog
    BuwLvUpMsg, BuwLvUp1Ttl, BuwLvUp1Msg, BuwLvUp2Ttl, BuwLvUp2Msg,

    // Castle and exploration
    CawWindow, CawDiamondStore, CawSearchMsg, CawExplore, CawExploreResult, CawExploreMsg1, CawExploreMsg2, CawExploreMsg3, CawExploreMsg4,
    /// <summary>
    /// Only CawExploreMsg6 of these three has placeholders in Japanese: the place as {0} and the
    /// time as {1}. It needs Lc.Format, while the other two can be read with Lc.Get.
    /// </summary>
    CawExploreMsg5, CawExploreMsg6, CawExploreMsg7,

    // Cloud backup
    ClwSaveComp, ClwLoadComp, ClwErrIdPw, ClwErrId, ClwErrPw, ClwErr1, ClwErr2, ClwErr3,

    // Support mails
    MailMsg1, MailMsg2, MailEtcMsg1, MailEtcMsg2,

    // Battle and cloud prompts
    SklCureMiss, ClearArea, BTL_GET_ITEM, CLD_GET_MSG, CLD_SET_MSG, IS_MAX_VAL,

    // Story lines, dialogue by dialogue
    Ttr1_0, Ttr1_1, Ttr1_2, Ttr1_3, Ttr1_4, Ttr1_5, Ttr1_6, Ttr1_7, Ttr1_8, Ttr1_9, Ttr1_10, Ttr1_11,
    /// <summary>
    /// The number after the underscore is a line's place within its dialogue and starts at 0, so
    /// Ttr2_0 to Ttr2_6 make seven lines.
    /// </summary>
    Ttr2_0, Ttr2_1, Ttr2_2, Ttr2_3, Ttr2_4, Ttr2_5, Ttr2_6,
    Ttr3_0, Ttr3_1, Ttr3_2, Ttr3_3,
    Ttr4_0, Ttr4_1, Ttr4_2, Ttr4_3, Ttr4_4, Ttr4_5, Ttr4_6, Ttr4_7, Ttr4_8, Ttr4_9, Ttr4_10, Ttr4_11, Ttr4_12, Ttr4_13,
    ClearA1_0, ClearA1_1, ClearA1_2, ClearA1_3, ClearA1_4, ClearA1_5, ClearA1_6, ClearA1_7, ClearA1_8, ClearA1_9, ClearA1_10,
    ClearA2_0, ClearA2_1, ClearA2_2, ClearA2_3, ClearA2_4, ClearA2_5, ClearA2_6, ClearA2_7, ClearA2_8, ClearA2_9,
    /// <summary>
    /// From this dialogue on, the long ones skip suffix 10: ClearA3_9 is followed by ClearA3_11.
    /// The last suffix is therefore not a reliable count: ClearA3 ends at 14 and has 14 lines,
    /// although it starts at 0. Code that builds names by counting upwards would fail at the gap.
    /// </summary>
    ClearA3_0, ClearA3_1, ClearA3_2, ClearA3_3, ClearA3_4, ClearA3_5, ClearA3_6, ClearA3_7, ClearA3_8, ClearA3_9, ClearA3_11, ClearA3_12,
    ClearA3_13, ClearA3_14,
    ClearA4_0, ClearA4_1, ClearA4_2, ClearA4_3, ClearA4_4, ClearA4_5, ClearA4_6, ClearA4_7, ClearA4_8, ClearA4_9, ClearA4_11, ClearA4_12,
    ClearA5_0, ClearA5_1, ClearA5_2, ClearA5_3, ClearA5_4, ClearA5_5, ClearA5_6, ClearA5_7, ClearA5_8, ClearA5_9, ClearA5_11, ClearA5_12,
    ClearA5_13, ClearA5_14,
    ClearA6_0, ClearA6_1, ClearA6_2, ClearA6_3, ClearA6_4, ClearA6_5, ClearA6_6, ClearA6_7, ClearA6_8, ClearA6_9, ClearA6_11, ClearA6_12,
    ClearA6_13,
    ClearA7_0, ClearA7_1, ClearA7_2, ClearA7_3, ClearA7_4, ClearA7_5, ClearA7_6, ClearA7_7, ClearA7_8,
    ClearA8_0, ClearA8_1, ClearA8_2, ClearA8_3, ClearA8_4, ClearA8_5, ClearA8_6, ClearA8_7, ClearA8_8, ClearA8_9, ClearA8_11,
    /// <summary>
    /// Dialogues differ in length, so none can be assumed from its neighbour: ClearA9 has 8 lines,
    /// ClearA10 has 12 and ClearA13 only 7.
    /// </summary>
    ClearA9_0, ClearA9_1, ClearA9_2, ClearA9_3, ClearA9_4, ClearA9_5, ClearA9_6, ClearA9_7,
    ClearA10_0, ClearA10_1, ClearA10_2, ClearA10_3, ClearA10_4, ClearA10_5, ClearA10_6, ClearA10_7, ClearA10_8, ClearA10_9, ClearA10_11,
    ClearA10_12,
    ClearA11_0, ClearA11_1, ClearA11_2, ClearA11_3, ClearA11_4, ClearA11_5, ClearA11_6, ClearA11_7,
    ClearA12_0, ClearA12_1, ClearA12_2, ClearA12_3, ClearA12_4, ClearA12_5, ClearA12_6, ClearA12_7, ClearA12_8, ClearA12_9, ClearA12_11,
    ClearA13_0, ClearA13_1, ClearA13_2, ClearA13_3, ClearA13_4, ClearA13_5, ClearA13_6,
    ClearA14_0, ClearA14_1, ClearA14_2, ClearA14_3, ClearA14_4, ClearA14_5, ClearA14_6, ClearA14_7,
    ClearA15_0, ClearA15_1, ClearA15_2, ClearA15_3, ClearA15_4, ClearA15_5, ClearA15_6, ClearA15_7, ClearA15_8, ClearA15_9, ClearA15_11,
    ClearA15_12, ClearA15_13, ClearA15_14,
    /// <summary>
    /// The Rein dialogues have the same gap at 10: Rein1 has 15 lines, Rein2 14 and Rein3 13.
    /// </summary>
    Rein1_0, Rein1_1, Rein1_2, Rein1_3, Rein1_4, Rein1_5, Rein1_6, Rein1_7, Rein1_8, Rein1_9, Rein1_11, Rein1_12, Rein1_13, Rein1_14,
    Rein1_15,
    Rein2_0, Rein2_1, Rein2_2, Rein2_3, Rein2_4, Rein2_5, Rein2_6, Rein2_7, Rein2_8, Rein2_9, Rein2_11, Rein2_12, Rein2_13, Rein2_14,
    Rein3_0, Rein3_1, Rein3_2, Rein3_3, Rein3_4, Rein3_5, Rein3_6, Rein3_7, Rein3_8, Rein3_9, Rein3_11, Rein3_12, Rein3_13,

    // Achievements
    Achive,
}

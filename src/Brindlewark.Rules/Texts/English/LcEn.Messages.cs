/*
 * Provides the English wording for windows, dialogs and notices. Messages covers the Lk keys and
 * can be called just from within this class; GetNoticeDic covers the Notice keys and is public.
 * Both return a newly built dictionary on each call, and a lookup through its indexer throws a
 * KeyNotFoundException for a key that isn't listed, while TryGetValue reports it. Numbered
 * placeholders are filled after the lookup, and their meaning is shared with the Chinese texts, so
 * an argument can't be added or moved for one language alone. Line breaks are part of the wording
 * and shape the dialogs.
 */
namespace Brindlewark.Rules.Texts;

// What the windows and message boxes say.
internal sealed partial class LcEn
{
    /// <summary>
    /// BuwLvUp2Msg uses {0} and {2} but not {1}: Church, 1 and 2 give "Lv of [Church] is 2." The
    /// old level must still be passed, because the new one is read from third place.
    /// CovAdsDiamondOk and CovAdsDiamondNg both take a diamond count, so a failed advert needs a
    /// number too. LvUpMax is for a final limit, LvUpMax2 for one that a better blacksmith lifts,
    /// LvUpMax3 for one that a better gym lifts. MW_MSG_CNCT_ERR and MW_MSG_CNCT_ERR2 are separate
    /// keys with the same words, as are MsewRegister and MsswRegister; edit each pair together to
    /// keep them alike.
    /// </summary>
    private static Dictionary<Lk, string> Messages() => new()
    {
        [Lk.DiamondShopTtl] = "Diamond Shop",
        [Lk.BraveStoneShopTtl] = "Brave stone Shop",
        [Lk.SolLvUpTtl] = "Soldier work out",
        [Lk.SolReinTtl] = "Soldier reincarnation",
        [Lk.Msg_GymWindow] = "When gym lv up, max lv up and can reincarnation.\nMax lv: {0} Max reincarnation: {1}",
        [Lk.Msg_BackHome] = "Back to town ?",
        [Lk.Msg_BagFull] = "Bag is full !\nItem is dismantled.",

        [Lk.CovKingLvUp] = "King lv up. (Lv {0})",
        [Lk.CovAdsLoadingMsg] = "Getting an ads Movie.Please wait.",
        [Lk.CovAdsDiamond] = "If you see Ads movie, \nyou can get Diamond.\n({0}-{1})\n\nSee ads movie ?",
        [Lk.CovAdsDiamondOk] = "Success.\nGet {0} Diamond.",
        [Lk.CovAdsDiamondNg] = "Failed.\nGet {0} Diamond.",
        [Lk.CovAdsPower] =
            "Watch an ad movie to triple\n" +
            "the gold and exp you gain\n" +
            "for 300 seconds.\n\n" +
            "Watch it now?",
        [Lk.CovAdsPowerMsg] = "\n\n[Gold]\n[Exp]\ntripled for {0} seconds!",
        [Lk.CovAdsOk] = "Success.",
        [Lk.CovAdsNg] = "Failed.",

        [Lk.BddwTtl] = "All Dismantle Setting",
        [Lk.BddwDesc] = "Dismantle Equipment that meets the conditions.",
        [Lk.BddwLv] = "Less than Lv.",
        [Lk.BddwAbCnt] = "Less than Ability count.",
        [Lk.BddwGrade] = "Less than Grade.",
        [Lk.BddwType] = "Same Type.",

        [Lk.BdwMsg] = "・Not equip\n・Not lock\nare dismantle and get there.\n\nDo you want to disassemble?",
        [Lk.BlwMsg] = "When blacksmith lv up, max lv up and can set gem.\nMax lv:{0}",
        [Lk.ChwMsg] = "King can reincarnation.",
        [Lk.EmwMsg] = "When employment lv up, can to hire strong soldier. If have many soldier, can't to hire soldier.",
        [Lk.EmwNewGradMsg] = "Use {0} x{1}\n To hire new graduates ?",
        [Lk.EmwMidCareerMsg] = "Use {0} x{1}\n To hire mid-career ?",
        [Lk.EmwExpertMsg] = "Use {0} x{1}\n To hire masters ?",
        [Lk.EmwNewGrad] = "Hiring new graduates",
        [Lk.EmwMidCareer] = "Hiring mid-career",
        [Lk.EmwExpert] = "Hiring masters",
        [Lk.IswMsg] = "When item shop lv up, types of items that can be purchased increase.",
        [Lk.LawMsg] = "Lab can delete ability and shuffle ability.(Equipment)",

        [Lk.CapacityFull] = "{0} is full.",
        [Lk.Viewing] = "Viewing {0}",
        [Lk.EbvGet] = "Pick out",
        [Lk.EbvSet] = "Deposit",
        [Lk.EbvSw] = "Bag / Box\nSwitch",
        [Lk.SbvGet] = "Take",
        [Lk.SbvSet] = "Rest",
        [Lk.SbvSwitch] = "Castle / Inn\nSwitch",

        [Lk.EqvDisConfirm] = "Disassemble selected equipment, right ?",
        [Lk.EfivNone] = "Not has ability.",
        [Lk.EfivSelect] = "Select ability to deleted",
        [Lk.EfivConfirm] = "Delete ability ?",
        [Lk.EfivComp] = "Complete.",
        [Lk.EfuvConfirm] = "Are you sure you want to fusion?",
        [Lk.EfuvEq1Cnt] = "Please choose another one.",

        [Lk.LvUpMax] = "This is max lv.",
        [Lk.LvUpMax2] = "Raising the level of the blacksmith can further raise the level.",
        [Lk.LvUpMax3] = "Raising the level of the gym can further raise the level.",
        [Lk.LvUpNotEnoughGold] = "Gold is not enough.",
        [Lk.LvUpNotEnoughItem] = "Materials is not enough.",
        [Lk.LvUpNotEnoughLv] = "Lv is not enough.",

        [Lk.ReinMsg] = "・King status\n・Stage\nare initialize.\n\n・Get brave stone.",
        [Lk.ReinNgMsg] = "If clear Area 20,  can reincarnation.",
        [Lk.ReinGetStoneCnt] = "Brave stone",
        [Lk.ReinComp] = "Reincarnation is completed for {0}.",

        [Lk.GswGet] = "Get soldier",
        [Lk.GewGet] = "Get equipment",
        [Lk.GewFusion] = "Complete fusion",

        [Lk.MdlTtl] = "Medal book",
        [Lk.MdlComp] = "Complete rate {0}%",

        [Lk.MiwMsg] = "Mining can get materials according to the time.",
        [Lk.MiwGetMtl] = "Get materials x {0}",

        [Lk.SawTtl] = "Select acce",
        [Lk.SawMsg] = "Where going to equip it?",
        [Lk.SswTtl] = "Select soldier",
        [Lk.SswMsg] = "Where going to equip it?",

        [Lk.MsewEquip] = "My set Equiped",
        [Lk.MsewRegister] = "Completed to register.",
        [Lk.MsewRegisterBtn] = "Register equipping",
        [Lk.MsswEquip] = "My set Equiped",
        [Lk.MsswRegister] = "Completed to register.",
        [Lk.MsswRegisterBtn] = "Register equipping",

        [Lk.SewVer] = "Version",
        [Lk.SewVerNow] = "App",
        [Lk.SewVerLatest] = "Latest",
        [Lk.SewVol] = "Volume",
        [Lk.SewVolBgm] = "Sound",
        [Lk.SewVolSe] = "SE",
        [Lk.SewEtc] = "Other",
        [Lk.SewEtcEff] = "Effect OFF",
        [Lk.SewEtcTreasure] = "Auto get Treasure",
        [Lk.SewEtcGate] = "Skip select area",
        [Lk.SewEtcEqDtl] = "Show All Dismantle Setting",
        [Lk.SewLng] = "Language",
        [Lk.SewLngEn] = "English",
        [Lk.SewLngJp] = "Japanese",
        [Lk.SewLngCh] = "Chinese",

        [Lk.StageSelect] = "Select area",
        [Lk.LowMsg] = "Lose.\nDo you rematch?\n\n(Rematch in 10 seconds)",

        [Lk.PrologueNameNg] = "Hasn't inputted name.",
        [Lk.PrologueNameOk] = "OK！\nPrologue will start soon.",
        [Lk.PrologueTtl] = "",
        [Lk.PrologueMsg] = "Please input name.\n(Max 8 characters)",

        [Lk.RnkwRank] = "Rank {0} / {1}",
        [Lk.RnkwConnecting] = "Connecting...",
        [Lk.RnkwLv] = "King Lv",
        [Lk.RnkwMtl] = "All Materials",

        [Lk.Confirm] = "Confirm",
        [Lk.MW_TTL_NOTICE] = "Notice",
        [Lk.MW_MSG_APP_EXIT_NOW] = "Quitting...",
        [Lk.MW_MSG_APP_EXIT] = "Quit app ?",
        [Lk.MW_MSG_SOL_DISM] = "Dismiss the selected soldier?",
        [Lk.MW_MSG_SOL_BATCH_DISM] = "・Not equip\n・Not lock\nare dismissal.\n\nDo you want to dismissal?",
        [Lk.MW_MSG_HAVE_NEW_VER] = "New version has been released.\n\nConfirm ?",
        [Lk.MW_MSG_CNCT_ERR] = "Communication failed.\nPlease wait a while and try again.",
        [Lk.MW_MSG_CNCT_ERR2] = "Communication failed.\nPlease wait a while and try again.",
        [Lk.MW_MSG_SEND_MAIL] =
            "Our reply will come from the address you write to, so please allow mail from it.\n\n" +
            "※Diamond Support and Contact go to different addresses.\n\n" +
            "Open your mail app?",

        [Lk.BuwLvUpMsg] = "{0} need to there to lv up.",
        [Lk.BuwLvUp1Ttl] = "",
        [Lk.BuwLvUp1Msg] = "[{0}] is built up.",
        [Lk.BuwLvUp2Ttl] = "Lv up",
        [Lk.BuwLvUp2Msg] = "Lv of [{0}] is {2}.",

        [Lk.CawWindow] = "Can purchase useful items for combat. And can explore.",
        [Lk.CawDiamondStore] = "Diamond Shop",
        [Lk.CawSearchMsg] = "When complete to explore, can use gate.",
        [Lk.CawExplore] = "Explore",
        [Lk.CawExploreResult] = "Result",
        [Lk.CawExploreMsg1] = "Where",
        [Lk.CawExploreMsg2] = "How much time",
        [Lk.CawExploreMsg3] = "Cancel explore ?\n\n※If cancel, can't get items.\n\nRemaining time\n{0}",
        [Lk.CawExploreMsg4] =
            "Communication failed.\n\n\n" +
            "Please wait a while and try again.\n\n" +
            "Or cancel explore ?\n\n" +
            "※If cancel, can't get items.",
        [Lk.CawExploreMsg5] = "Place is not specified.",
        [Lk.CawExploreMsg6] = "Place:{0}\nTime:{1}\n\nIs it OK?",
        [Lk.CawExploreMsg7] = "Start for exploring !",

        [Lk.ClwSaveComp] = "Saved data to cloud.",
        [Lk.ClwLoadComp] = "Complete.\n\nWill quit the application once for data update.",
        [Lk.ClwErrIdPw] = "Please input ID and PASSWORD.",
        [Lk.ClwErrId] = "Please enter ID within 8 characters.",
        [Lk.ClwErrPw] = "PASSWORD is empty or not enough characters.",
        [Lk.ClwErr1] = "Can not get back up any more.",
        [Lk.ClwErr2] = "It is data saved with the new version. Please update the application.",
        [Lk.ClwErr3] = "ID or PASSWORD are incorrect.",

        [Lk.MailMsg1] = "About diamonds",
        [Lk.MailMsg2] = "",
        [Lk.MailEtcMsg1] = "Contact",
        [Lk.MailEtcMsg2] = "If you have question, please input there and send.",

        [Lk.SklCureMiss] = "Cure Miss",
        [Lk.ClearArea] = "Area\nClear !",
        [Lk.BTL_GET_ITEM] = "Get [{0}] !",
        [Lk.CLD_GET_MSG] = "Load cloud data. Please input ID and PASSWORD.(Total three times)",
        [Lk.CLD_SET_MSG] = "Save data to cloud. Please input PASSWORD.",
        [Lk.IS_MAX_VAL] = "Max value",
    };

    /// <summary>
    /// The save notices differ in what the player can expect. After SaveRestored play goes on from
    /// a good copy; after SaveReset the damaged parts begin anew. SaveFailing says that saving will
    /// resume by itself, whereas SaveSuperseded says that this running copy saves nothing more
    /// until a restart, so the two must not be swapped. RestoreFailed means that the earlier save
    /// is still the one in use. AdvertRewardIn already contains the unit, so pass a bare number: 5
    /// gives "Reward in 5 sec". PasswordHint takes the lower limit first: 5 and 16 give "5 to 16
    /// letters or digits".
    /// </summary>
    public Dictionary<Notice, string> GetNoticeDic() => new()
    {
        [Notice.SaveRestored] = "Your save was damaged and has been set aside.\nThe game goes on from the last good copy.",
        [Notice.SaveReset] = "Your save was damaged and has been set aside.\nThere was no good copy, so the damaged parts start afresh.",
        [Notice.SaveFailing] =
            "The game cannot save. The disk may be full or read-only.\n" +
            "Your earlier save is safe, and saving will resume by itself.",
        [Notice.SaveSuperseded] =
            "Another copy of the game has saved since this one started.\n" +
            "To keep that save, this copy saves nothing more. Please restart the game.",
        [Notice.RestoreFailed] =
            "The game cannot save, so nothing was restored.\n" +
            "The disk may be full or read-only.\nThe game goes on with your earlier save.",
        [Notice.SaleOver] = "The potion sale has ended.",
        [Notice.Special] = "Special!",
        [Notice.Miss] = "Miss",
        [Notice.NoSoldiers] = "Nobody is here.\nNew soldiers are hired in town.",
        [Notice.InnEmpty] = "Nobody is resting here.",
        [Notice.SolLocked] = "A locked soldier cannot be dismissed.",
        [Notice.SolInFormation] = "An equipped soldier cannot be dismissed.",
        [Notice.ReinLimit] = "The gym allows no further reincarnation.",
        [Notice.SlotClosed] = "Clear {0}",
        [Notice.SelectSkill] = "Select skill",
        [Notice.MedalHint] = "Enemies sometimes leave a medal.\nTap one to see what it does.",
        [Notice.HelpHint] = "Choose a topic, Your Majesty,\nand I shall explain.",
        [Notice.NoPieces] = "No equipment of this type here.\nLook in the treasure chests.",
        [Notice.NoItems] = "You have no items.\nEnemies sometimes drop them.",
        [Notice.WornPiece] = "An equipped piece cannot be dismantled.",
        [Notice.LockedPiece] = "A locked piece cannot be dismantled.",
        [Notice.StoneUse] = "Gems are set at the blacksmith.",
        [Notice.TapSlot] = "Tap here, then choose a piece.",
        [Notice.EmptiesSlot] = "OK with nothing selected empties the slot.",
        [Notice.Advert] = "Advert",
        [Notice.AdvertSlogan1] = "The Blacksmith\nWe hit it until it's better.",
        [Notice.AdvertSlogan2] = "The Church\nYou only live once?\nAsk about our loyalty card.",
        [Notice.AdvertSlogan3] = "The Item Shop\nPotions so good,\nnobody asks what's in them.",
        [Notice.AdvertRewardIn] = "Reward in {0} sec",
        [Notice.Share] = "Share",
        [Notice.Id] = "ID",
        [Notice.IdHint] = "Keep a note of it",
        [Notice.Password] = "PASSWORD",
        [Notice.PasswordHint] = "{0} to {1} letters or digits",
        [Notice.RankingVacant] = "Nobody holds these ranks yet.",
        [Notice.ExploreLocked] = "Clear this area first",
        [Notice.Treasures] = "Equipment found",
        [Notice.King] = "King",
        [Notice.Steward] = "Steward",
    };
}

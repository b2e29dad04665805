/*
 * Holds the Chinese wording of windows, message boxes and short notices in two tables: Messages,
 * keyed by Lk, and GetNoticeDic, keyed by Notice. Messages is private and static, so only code
 * inside this class can call it, while GetNoticeDic is called on an instance. Neither keeps state;
 * each call builds its table afresh. Texts with {0}, {1} or {2} are templates in the style of
 * string.Format: the numbers fix which argument goes where, so a translation may move them within
 * the sentence but must not renumber them. Formatting with too few arguments throws a
 * FormatException.
 */
namespace Brindlewark.Rules.Texts;

// What the windows and message boxes say.
internal sealed partial class LcCh
{
    /// <summary>
    /// BuwLvUp2Msg shows how the placeholders work: the arguments 教堂, 1 and 2 give 【教堂】从1级升到了2级。
    /// Some limits are literal text and have to be edited along with the rule they describe: 300
    /// seconds and the factor 3 in CovAdsPower, 10 seconds in LowMsg, 8 characters in PrologueMsg,
    /// 5 to 16 characters in ClwErrPw and the three tries in CLD_GET_MSG. CovAdsPowerMsg differs,
    /// as it takes its seconds through {0} and fixes just the factor. The three language names are
    /// each written in their own script, so a player who can't read Chinese still finds the right
    /// one.
    /// </summary>
    private static Dictionary<Lk, string> Messages() => new()
    {
        [Lk.DiamondShopTtl] = "钻石商店",
        [Lk.BraveStoneShopTtl] = "勇气石商店",
        [Lk.SolLvUpTtl] = "士兵训练",
        [Lk.SolReinTtl] = "士兵转生",
        [Lk.Msg_GymWindow] = "升级训练场可提高士兵的等级上限，并解锁士兵转生。\n等级上限：{0}　转生上限：{1}",
        [Lk.Msg_BackHome] = "要返回城镇吗？",
        [Lk.Msg_BagFull] = "背包已满！\n装备已自动分解。",

        [Lk.CovKingLvUp] = "国王升级了！(Lv {0})",
        [Lk.CovAdsLoadingMsg] = "正在加载视频广告，请稍候。",
        [Lk.CovAdsDiamond] = "观看视频广告\n即可获得钻石。\n({0}-{1}颗)\n\n要观看吗？",
        [Lk.CovAdsDiamondOk] = "观看完毕！\n获得{0}颗钻石。",
        [Lk.CovAdsDiamondNg] = "观看失败。\n获得{0}颗钻石。",
        [Lk.CovAdsPower] = "观看视频广告后，\n300秒内获得的金币和经验\n将变为3倍。\n\n要观看吗？",
        [Lk.CovAdsPowerMsg] = "\n\n【金币】\n【经验】\n{0}秒内变为3倍！",
        [Lk.CovAdsOk] = "观看完毕！",
        [Lk.CovAdsNg] = "观看失败。",

        [Lk.BddwTtl] = "批量分解设置",
        [Lk.BddwDesc] = "分解符合条件的装备。",
        [Lk.BddwLv] = "不高于指定等级",
        [Lk.BddwAbCnt] = "不多于指定能力数",
        [Lk.BddwGrade] = "不高于指定品质",
        [Lk.BddwType] = "仅限相同种类",

        [Lk.BdwMsg] = "・未装备\n・未锁定\n的装备将被分解为材料。\n\n确定要分解吗？",
        [Lk.BlwMsg] = "升级铁匠铺可提高装备的等级上限，并解锁装备镶饰。\n等级上限：{0}",
        [Lk.ChwMsg] = "国王可以在这里转生。",
        [Lk.EmwMsg] = "升级招募所可招到更强的士兵。士兵已满时无法招募。",
        [Lk.EmwNewGradMsg] = "要消耗{0} x{1}\n进行应届招募吗？",
        [Lk.EmwMidCareerMsg] = "要消耗{0} x{1}\n进行资深招募吗？",
        [Lk.EmwExpertMsg] = "要消耗{0} x{1}\n进行大师招募吗？",
        [Lk.EmwNewGrad] = "应届招募",
        [Lk.EmwMidCareer] = "资深招募",
        [Lk.EmwExpert] = "大师招募",
        [Lk.IswMsg] = "升级道具店可增加在售商品的种类。",
        [Lk.LawMsg] = "在研究所可以删除或重组装备的能力。",

        [Lk.CapacityFull] = "{0}已满。",
        [Lk.Viewing] = "正在查看{0}",
        [Lk.EbvGet] = "取出",
        [Lk.EbvSet] = "存入",
        [Lk.EbvSw] = "背包 / 仓库\n切换",
        [Lk.SbvGet] = "召回",
        [Lk.SbvSet] = "休息",
        [Lk.SbvSwitch] = "城堡 / 旅馆\n切换",

        [Lk.EqvDisConfirm] = "要分解所选装备吗？",
        [Lk.EfivNone] = "该装备没有能力。",
        [Lk.EfivSelect] = "选择要删除的能力",
        [Lk.EfivConfirm] = "要删除这项能力吗？",
        [Lk.EfivComp] = "已完成。",
        [Lk.EfuvConfirm] = "确定要融合吗？",
        [Lk.EfuvEq1Cnt] = "请再选择一件装备。",

        [Lk.LvUpMax] = "已达到最高等级。",
        [Lk.LvUpMax2] = "升级铁匠铺后可继续强化。",
        [Lk.LvUpMax3] = "升级训练场后可继续训练。",
        [Lk.LvUpNotEnoughGold] = "金币不足。",
        [Lk.LvUpNotEnoughItem] = "材料不足。",
        [Lk.LvUpNotEnoughLv] = "等级不足。",

        [Lk.ReinMsg] = "・国王的属性\n・区域进度\n将被重置。\n\n・获得勇气石。",
        [Lk.ReinNgMsg] = "通过区域20后即可转生。",
        [Lk.ReinGetStoneCnt] = "勇气石",
        [Lk.ReinComp] = "{0}已完成转生。",

        [Lk.GswGet] = "获得士兵",
        [Lk.GewGet] = "获得装备",
        [Lk.GewFusion] = "融合完成",

        [Lk.MdlTtl] = "奖章图鉴",
        [Lk.MdlComp] = "收集率 {0}%",

        [Lk.MiwMsg] = "矿山会随时间不断产出材料。",
        [Lk.MiwGetMtl] = "获得材料 x {0}",

        [Lk.SawTtl] = "选择饰品栏",
        [Lk.SawMsg] = "要装备在哪个位置？",
        [Lk.SswTtl] = "选择士兵",
        [Lk.SswMsg] = "要安排在哪个位置？",

        [Lk.MsewEquip] = "已换上预设装备",
        [Lk.MsewRegister] = "预设已保存。",
        [Lk.MsewRegisterBtn] = "保存当前装备",
        [Lk.MsswEquip] = "已换上预设编队",
        [Lk.MsswRegister] = "预设已保存。",
        [Lk.MsswRegisterBtn] = "保存当前编队",

        [Lk.SewVer] = "版本",
        [Lk.SewVerNow] = "当前",
        [Lk.SewVerLatest] = "最新",
        [Lk.SewVol] = "音量",
        [Lk.SewVolBgm] = "音乐",
        [Lk.SewVolSe] = "音效",
        [Lk.SewEtc] = "其他",
        [Lk.SewEtcEff] = "关闭特效",
        [Lk.SewEtcTreasure] = "自动拾取宝箱",
        [Lk.SewEtcGate] = "跳过区域选择",
        [Lk.SewEtcEqDtl] = "显示批量分解设置",
        [Lk.SewLng] = "语言",
        [Lk.SewLngEn] = "English",
        [Lk.SewLngJp] = "日本語",
        [Lk.SewLngCh] = "中文",

        [Lk.StageSelect] = "选择区域",
        [Lk.LowMsg] = "战斗失败。\n要再次挑战吗？\n\n(10秒后自动再战)",

        [Lk.PrologueNameNg] = "还没有输入名字。",
        [Lk.PrologueNameOk] = "好名字！\n序章即将开始。",
        [Lk.PrologueTtl] = "国王的名字",
        [Lk.PrologueMsg] = "请输入名字。\n(最多8个字)",

        [Lk.RnkwRank] = "第{0}名 / 共{1}人",
        [Lk.RnkwConnecting] = "连接中…",
        [Lk.RnkwLv] = "国王等级",
        [Lk.RnkwMtl] = "材料总数",

        [Lk.Confirm] = "确认",
        [Lk.MW_TTL_NOTICE] = "提示",
        [Lk.MW_MSG_APP_EXIT_NOW] = "正在退出…",
        [Lk.MW_MSG_APP_EXIT] = "要退出游戏吗？",
        [Lk.MW_MSG_SOL_DISM] = "要解雇所选士兵吗？",
        [Lk.MW_MSG_SOL_BATCH_DISM] = "・未上阵\n・未锁定\n的士兵将全部被解雇。\n\n确定要解雇吗？",
        [Lk.MW_MSG_HAVE_NEW_VER] = "新版本已发布。\n\n要前往查看吗？",
        [Lk.MW_MSG_CNCT_ERR] = "连接失败。\n请稍后再试。",
        [Lk.MW_MSG_CNCT_ERR2] = "连接失败。\n请稍后再试。",
        [Lk.MW_MSG_SEND_MAIL] =
            "我们会用您所写的收件地址回信，请确保能收到该地址的邮件。\n\n" +
            "※“钻石咨询”与“联系我们”的收件地址不同。\n\n" +
            "要撰写邮件吗？",

        [Lk.BuwLvUpMsg] = "{0}需要以下材料。",
        [Lk.BuwLvUp1Ttl] = "建造完成",
        [Lk.BuwLvUp1Msg] = "【{0}】建好了。",
        [Lk.BuwLvUp2Ttl] = "升级完成",
        [Lk.BuwLvUp2Msg] = "【{0}】从{1}级升到了{2}级。",

        [Lk.CawWindow] = "可以购买有助于战斗的道具，也可以外出探索。",
        [Lk.CawDiamondStore] = "钻石商店",
        [Lk.CawSearchMsg] = "探索结束后才能使用城门。",
        [Lk.CawExplore] = "探索",
        [Lk.CawExploreResult] = "探索结果",
        [Lk.CawExploreMsg1] = "探索地点",
        [Lk.CawExploreMsg2] = "探索时长",
        [Lk.CawExploreMsg3] = "要中止探索吗？\n\n※中止后将无法获得奖励。\n\n剩余时间\n{0}",
        [Lk.CawExploreMsg4] = "连接失败。\n\n请稍后再试。\n\n或者要中止探索吗？\n\n※中止后将无法获得奖励。",
        [Lk.CawExploreMsg5] = "尚未选择地点。",
        [Lk.CawExploreMsg6] = "地点：{0}\n时长：{1}\n\n确定出发吗？",
        [Lk.CawExploreMsg7] = "出发去探索了！",

        [Lk.ClwSaveComp] = "存档已保存到云端。",
        [Lk.ClwLoadComp] = "读取完成。\n\n游戏将退出一次以更新存档。",
        [Lk.ClwErrIdPw] = "请输入ID和密码。",
        [Lk.ClwErrId] = "请输入8位ID。",
        [Lk.ClwErrPw] = "请输入5至16位的密码。",
        [Lk.ClwErr1] = "恢复次数已用完。",
        [Lk.ClwErr2] = "该存档来自更新的版本，请先更新游戏。",
        [Lk.ClwErr3] = "ID或密码不正确。",

        [Lk.MailMsg1] = "关于钻石的咨询",
        [Lk.MailMsg2] = "请写下您遇到的钻石问题后发送。",
        [Lk.MailEtcMsg1] = "问题咨询",
        [Lk.MailEtcMsg2] = "请写下您的问题后发送。",

        [Lk.SklCureMiss] = "净化失败",
        [Lk.ClearArea] = "区域\n通关！",
        [Lk.BTL_GET_ITEM] = "获得了【{0}】！",
        [Lk.CLD_GET_MSG] = "从云端读取存档。请输入ID和密码。(总共限3次)",
        [Lk.CLD_SET_MSG] = "将存档保存到云端。请输入密码。",
        [Lk.IS_MAX_VAL] = "已达上限",
    };

    /// <summary>
    /// SaveRestored and SaveReset both report a damaged save that was set aside; the first is for
    /// when a good copy was found, the second for when none was and the damaged parts start again.
    /// SaveFailing is about writing, and promises that the earlier save is intact and that saving
    /// resumes by itself. SlotClosed puts {0} straight after 通关, so the argument has to name the
    /// goal itself: 区域20 gives 通关区域20. PasswordHint takes its limits as arguments, unlike
    /// Lk.ClwErrPw, which spells out 5 and 16; the two must agree. SolLocked and SolInFormation
    /// state the same two exemptions as Lk.MW_MSG_SOL_BATCH_DISM.
    /// </summary>
    public Dictionary<Notice, string> GetNoticeDic() => new()
    {
        [Notice.SaveRestored] = "存档已损坏，原文件已另行保留。\n游戏将从最近一份完好的存档继续。",
        [Notice.SaveReset] = "存档已损坏，原文件已另行保留。\n由于没有完好的备份，损坏的部分将重新开始。",
        [Notice.SaveFailing] = "无法保存。磁盘可能已满或为只读。\n之前的存档安然无恙，问题解决后将自动恢复保存。",
        [Notice.VersionProhibited] =
            "非常抱歉。\n\n" +
            "当前版本存在故障，\n" +
            "请更新至新版本。\n\n" +
            "※视更新进度，\n" +
            "最新版本可能尚未发布。",
        [Notice.SaleOver] = "药水的销售已经结束。",
        [Notice.Special] = "特别！",
        [Notice.Miss] = "未命中",
        [Notice.NoSoldiers] = "这里没有人。\n可以在城镇雇佣士兵。",
        [Notice.InnEmpty] = "没有正在休息的士兵。",
        [Notice.SolLocked] = "无法解雇已锁定的士兵。",
        [Notice.SolInFormation] = "无法解雇已上阵的士兵。",
        [Notice.ReinLimit] = "已达到训练场的转生次数上限。",
        [Notice.SlotClosed] = "通关{0}",
        [Notice.EmptiesSlot] = "不选择士兵直接确定，将清空该位置。",
        [Notice.SelectSkill] = "选择技能",
        [Notice.Advert] = "广告",
        [Notice.AdvertSlogan1] = "铁匠铺\n没有一锤解决不了的事。有，就两锤。",
        [Notice.AdvertSlogan2] = "教堂\n人生只有一次？办卡可享多次。",
        [Notice.AdvertSlogan3] = "道具店\n药效好到没人敢问配方。",
        [Notice.AdvertRewardIn] = "{0} 后获得奖励",
        [Notice.Share] = "分享",
        [Notice.Skip] = "跳过",
        [Notice.Id] = "ID",
        [Notice.IdHint] = "请妥善记下",
        [Notice.Password] = "密码",
        [Notice.PasswordHint] = "{0}～{1} 位字母或数字",
        [Notice.RankingVacant] = "这些名次还空着。",
        [Notice.ExploreLocked] = "通关该区域后解锁",
        [Notice.King] = "国王",
        [Notice.Steward] = "管家",
    };
}

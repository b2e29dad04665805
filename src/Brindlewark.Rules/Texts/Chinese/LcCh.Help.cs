/*
 * Supplies the Chinese titles and body texts of the help topics, both keyed by HelpTypes. Each
 * call builds a new dictionary, so a caller that looks texts up often does better to keep the
 * result, and changes made to one result never reach the next. The descriptions repeat game rules
 * and setting names as plain text, so a change to either has to be carried over here by hand.
 */
namespace Brindlewark.Rules.Texts;

// The help pages.
internal sealed partial class LcCh
{
    /// <summary>
    /// Some titles, such as 转生加成, carry their own line break, so wherever they are shown needs room
    /// for two lines. Index initializers overwrite: listing a topic twice keeps the last title and
    /// throws nothing.
    /// </summary>
    public Dictionary<HelpTypes, string> GetHelpTtlDic() => new()
    {
        [HelpTypes.InfoWin] = "信息",
        [HelpTypes.Status] = "属性",
        [HelpTypes.SolWin] = "士兵",
        [HelpTypes.Sol] = "士兵的作用",
        [HelpTypes.SolRein] = "士兵转生",
        [HelpTypes.Rein] = "转生",
        [HelpTypes.Area75Bns] = "转生\n加成",
        [HelpTypes.BagWin] = "背包",
        [HelpTypes.OtherWin] = "其他",
        [HelpTypes.SettingWin] = "设置",
        [HelpTypes.SkipGate] = "跳过\n区域选择",
        [HelpTypes.Explore] = "探索",
        [HelpTypes.Filtration] = "装备提纯",
        [HelpTypes.Fusion] = "装备融合",
        [HelpTypes.SetGem] = "装备镶饰",
        [HelpTypes.EqBox] = "仓库",
        [HelpTypes.SolBox] = "旅馆",
        [HelpTypes.Battle] = "战斗",
        [HelpTypes.Treasure] = "宝箱",
        [HelpTypes.GoldTreasure] = "金宝箱",
        [HelpTypes.MaxAbilityVal] = "能力\n上限",
        [HelpTypes.Portion] = "药水",
    };

    /// <summary>
    /// The figures are typed in, not read from the rules: level 100 and gym 6 for soldiers, church
    /// 1 and area 20 for the King, blacksmith 3 for gems. Under Area75Bns, a reincarnation worth
    /// 100 stones would give 150. The quoted names 跳过区域选择 and 自动拾取宝箱 have to match Lk.SewEtcGate
    /// and Lk.SewEtcTreasure in Messages, or the player looks for a switch that has another name.
    /// </summary>
    public Dictionary<HelpTypes, string> GetHelpDescDic() => new()
    {
        [HelpTypes.InfoWin] = "在这里可以查看国王的信息。\n分配属性点来提升属性，使用技能点来学习技能。",
        [HelpTypes.Status] =
            "各项属性提升的数值如下。\n" +
            "力量：攻击力、伤害\n" +
            "智力：MP、异常状态抗性\n" +
            "体质：HP、防御力\n" +
            "灵巧：命中、闪避\n" +
            "幸运：暴击率、暴击抗性",
        [HelpTypes.SolWin] = "在这里可以查看已招募的士兵。\n只有“上阵”加入编队的士兵才会参战。\n不再需要的士兵可以解雇。",
        [HelpTypes.Sol] = "上阵士兵的能力会加到国王的属性上。\n士兵攻击和施放技能的节奏取决于国王的攻击间隔：国王越快，士兵也越快。",
        [HelpTypes.SolRein] =
            "【条件】\n" +
            "・士兵达到100级\n" +
            "・训练场达到6级\n\n" +
            "【效果】\n" +
            "・士兵回到1级\n" +
            "・基础数值提升",
        [HelpTypes.Rein] =
            "【条件】\n" +
            "・教堂达到1级\n" +
            "・通关区域20\n\n" +
            "【效果】\n" +
            "・国王回到1级\n" +
            "・区域进度重置\n" +
            "・获得勇气石（通关的区域越多，数量越多）",
        [HelpTypes.Area75Bns] = "通关区域75后再转生，获得的勇气石将变为1.5倍。",
        [HelpTypes.BagWin] = "在这里可以查看获得的装备。\n可以为国王更换装备，也可以把多余的装备分解成材料。",
        [HelpTypes.OtherWin] = "在这里可以查看成就、记录、奖章图鉴等。\n看过的说明可以随时在“帮助”中重温。",
        [HelpTypes.SettingWin] = "可以调整音乐和音效的音量，关闭特效能让游戏运行更流畅。\n也可以在这里查看游戏版本。",
        [HelpTypes.SkipGate] = "在设置中开启“跳过区域选择”后，点击城门会直接前往正在攻略的区域。",
        [HelpTypes.Explore] =
            "探索已通关的区域，可获得经验、金币、材料和装备。时间越长收获越多，请给背包留出空位。\n\n" +
            "・探索期间无法战斗\n" +
            "・需要连接服务器\n" +
            "・中止探索将无法获得奖励",
        [HelpTypes.Filtration] = "提纯可以从装备的第1至3项能力中删除所选的一项。\n删除的能力无法恢复。",
        [HelpTypes.Fusion] =
            "用两件装备融合出一件新装备。\n\n" +
            "・随机以其中一件为基底，继承其等级和品质\n" +
            "・从两件装备共6个能力栏（含空栏）中随机抽取3个",
        [HelpTypes.SetGem] = "镶嵌宝石可以提升装备已有的能力。\n需要铁匠铺达到3级。\n宝石一经镶嵌便无法取下。",
        [HelpTypes.EqBox] = "仓库可以存放装备，容量可在道具店扩充。\n存入的装备会被卸下，并从预设中移除。",
        [HelpTypes.SolBox] = "旅馆可以安置士兵，容量可在道具店扩充。\n去休息的士兵会离开编队，并从预设中移除。",
        [HelpTypes.Battle] = "战斗会自动进行。已学会的技能只要可用，点击按钮即可施放。\n每击败一个敌人可恢复10%的MP。\n战败后进度会稍稍后退。",
        [HelpTypes.Treasure] = "敌人有时会掉落内含装备的宝箱，点击即可打开。\n开启“自动拾取宝箱”后，不再出现宝箱，装备会直接到手。",
        [HelpTypes.GoldTreasure] = "敌人偶尔会掉落装满金币的金宝箱。\n开启“自动拾取宝箱”后，不再出现宝箱，金币会直接到手。",
        [HelpTypes.Portion] = "药水的效果会持续一段固定的时间。\n重复使用同一种药水不会叠加，只会重置持续时间。",
    };
}

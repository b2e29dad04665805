/*
 * Maps the game's enum values and area numbers to their Chinese display names, one table per kind.
 * The methods don't call each other or keep state; each call returns a new dictionary. Many of
 * these names also stand inside the sentences of the help pages and messages, which don't look
 * them up here, so renaming a term means searching those texts too.
 */
namespace Brindlewark.Rules.Texts;

// The names of stats, effects, buildings, materials, records and areas.
internal sealed partial class LcCh
{
    /// <summary>
    /// The last four entries are resistances, one for each ailment in GetAbnomalStateDic, and use
    /// the same ailment words: 中毒, 睡眠, 混乱, 迟缓.
    /// </summary>
    public Dictionary<StType, string> GetStTypeDic() => new()
    {
        [StType.Hp] = "HP",
        [StType.Mp] = "MP",
        [StType.Atk] = "攻击力",
        [StType.Def] = "防御力",
        [StType.Hit] = "命中",
        [StType.Avo] = "闪避",
        [StType.Cc] = "暴击率",
        [StType.Cd] = "暴击伤害",
        [StType.Cr] = "暴击抗性",
        [StType.Por] = "中毒抗性",
        [StType.Slr] = "睡眠抗性",
        [StType.Cor] = "混乱抗性",
        [StType.Swr] = "迟缓抗性",
    };

    /// <summary>
    /// Heal and Health, like Meal and Mealth, are separate effects; the prefix 大 marks the
    /// stronger-sounding one, so the labels must stay distinct.
    /// </summary>
    public Dictionary<EffectType, string> GetEffectTypeDic() => new()
    {
        [EffectType.Heal] = "治疗",
        [EffectType.Health] = "大治疗",
        [EffectType.Meal] = "回魔",
        [EffectType.Mealth] = "大回魔",
        [EffectType.Cure] = "净化",
        [EffectType.Kurenai] = "红莲",
        [EffectType.Judge] = "审判",
        [EffectType.Gravity] = "重力",
        [EffectType.Seiran] = "青岚",
        [EffectType.Delay] = "残影连击",
        [EffectType.Kazaguruma] = "风车",
        [EffectType.Embody] = "具现",
        [EffectType.Berserk] = "狂暴",
        [EffectType.Protection] = "守护",
        [EffectType.Velocity] = "疾速",
        [EffectType.GetGold] = "夺金",
    };

    /// <summary>
    /// Building names are also typed into messages, for example 铁匠铺 in Lk.BlwMsg and 训练场 in
    /// Lk.Msg_GymWindow; rename them together.
    /// </summary>
    public Dictionary<BuildingTypes, string> GetBuildingTypeDic() => new()
    {
        [BuildingTypes.Castle] = "城堡",
        [BuildingTypes.Church] = "教堂",
        [BuildingTypes.Blacksmith] = "铁匠铺",
        [BuildingTypes.Employment] = "招募所",
        [BuildingTypes.Mine] = "矿山",
        [BuildingTypes.Gym] = "训练场",
        [BuildingTypes.ItemShop] = "道具店",
        [BuildingTypes.Gate] = "城门",
        [BuildingTypes.Lab] = "研究所",
    };

    /// <summary>
    /// Nomal has an entry of its own, so looking up a unit without an ailment doesn't throw.
    /// </summary>
    public Dictionary<AbnomalState, string> GetAbnomalStateDic() => new()
    {
        [AbnomalState.Nomal] = "",
        [AbnomalState.Poison] = "中毒",
        [AbnomalState.Sleep] = "睡眠",
        [AbnomalState.Confusion] = "混乱",
        [AbnomalState.Slow] = "迟缓",
    };

    /// <summary>
    /// Currencies, building materials and hiring tickets share this one table. The ticket names
    /// repeat the hiring names of Lk.EmwNewGrad, Lk.EmwMidCareer and Lk.EmwExpert.
    /// </summary>
    public Dictionary<MaterialType, string> GetMaterialTypeDic() => new()
    {
        [MaterialType.Gold] = "金币",
        [MaterialType.Diamond] = "钻石",
        [MaterialType.BraveStone] = "勇气石",
        [MaterialType.Wood] = "木材",
        [MaterialType.Stone] = "石材",
        [MaterialType.Iron] = "铁",
        [MaterialType.Glass] = "玻璃",
        [MaterialType.NewGradFreeTix] = "应届招募券",
        [MaterialType.MidCareerFreeTix] = "资深招募券",
        [MaterialType.ExpertFreeTix] = "大师招募券",
    };

    /// <summary>
    /// Fusion, Filtration, SetGem and Box carry the same words as their help titles, which lets a
    /// player match window and topic.
    /// </summary>
    public Dictionary<EqWinTypes, string> GetEqWinTypesDic() => new()
    {
        [EqWinTypes.LvUp] = "装备强化",
        [EqWinTypes.Fusion] = "装备融合",
        [EqWinTypes.Filtration] = "装备提纯",
        [EqWinTypes.SetGem] = "装备镶饰",
        [EqWinTypes.Box] = "仓库",
    };

    /// <summary>
    /// MaxClearStage is labelled as a highest value, the others as running totals. ReinCnt is for
    /// the King, AllSolReinCnt for soldiers.
    /// </summary>
    public Dictionary<RecodeTypes, string> GetRecodeTypes() => new()
    {
        [RecodeTypes.AllEnemyCnt] = "击败敌人数",
        [RecodeTypes.MaxClearStage] = "最高通关区域",
        [RecodeTypes.ReinCnt] = "国王转生次数",
        [RecodeTypes.AllEqGetCnt] = "获得装备数",
        [RecodeTypes.AllEqLvUpCnt] = "装备强化次数",
        [RecodeTypes.AllSolGetCnt] = "招募士兵数",
        [RecodeTypes.AllSolLvUpCnt] = "士兵训练次数",
        [RecodeTypes.AllShowMovie] = "观看广告次数",
        [RecodeTypes.AllDiamond] = "累计钻石",
        [RecodeTypes.AllBraveStone] = "累计勇气石",
        [RecodeTypes.AllMaterial] = "累计材料",
        [RecodeTypes.AllSolReinCnt] = "士兵转生次数",
        [RecodeTypes.AllDieCnt] = "战败次数",
        [RecodeTypes.AllUseSkillCnt] = "技能使用次数",
        [RecodeTypes.AllFusionCnt] = "融合次数",
        [RecodeTypes.AllFiltrationCnt] = "提纯次数",
        [RecodeTypes.AllSetGemCnt] = "镶饰次数",
    };

    /// <summary>
    /// Keys run from 1 to 15 without a gap. The help pages speak of areas 20 and 75, so such an
    /// area number is not itself a valid key: looking up 20 with the indexer throws a
    /// KeyNotFoundException.
    /// </summary>
    public Dictionary<int, string> GetAreaNameDic() => new()
    {
        [1] = "大道",
        [2] = "遗迹",
        [3] = "热带雨林",
        [4] = "湖泊",
        [5] = "大草原",
        [6] = "火山",
        [7] = "监狱",
        [8] = "雪山",
        [9] = "洋馆",
        [10] = "废墟",
        [11] = "鲨鱼镇",
        [12] = "树海",
        [13] = "阴郁之地",
        [14] = "恐山",
        [15] = "恶魔森林",
    };
}

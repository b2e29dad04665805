/*
 * Holds the Japanese names of game terms, one table for each kind of key: enums for stats,
 * effects, states, materials and the like, plain numbers for areas. Each method builds a fresh
 * dictionary and keeps no state. Lc looks terms up in the installed language's tables by key, and
 * a key without an entry is logged and shown as blank. Sentences in the help and message tables
 * spell many of these words out instead of looking them up, so renaming a term here leaves the old
 * word there.
 */
namespace Brindlewark.Rules.Texts;

// The names of stats, effects, buildings, materials, records and areas.
internal sealed partial class LcJp
{
    /// <summary>
    /// The help page on status points repeats several of these names, among them 攻撃力, 命中 and 会心耐性,
    /// so that players can match the two. Change both together.
    /// </summary>
    public Dictionary<StType, string> GetStTypeDic() => new()
    {
        [StType.Hp] = "HP",
        [StType.Mp] = "MP",
        [StType.Atk] = "攻撃力",
        [StType.Def] = "防御力",
        [StType.Hit] = "命中",
        [StType.Avo] = "回避",
        [StType.Cc] = "会心率",
        [StType.Cd] = "会心ダメージ",
        [StType.Cr] = "会心耐性",
        [StType.Por] = "毒耐性",
        [StType.Slr] = "睡眠耐性",
        [StType.Cor] = "混乱耐性",
        [StType.Swr] = "スロウ耐性",
    };

    /// <summary>
    /// The shown name can differ from the key: GetGold reads "ゴールドアタック", for instance.
    /// </summary>
    public Dictionary<EffectType, string> GetEffectTypeDic() => new()
    {
        [EffectType.Heal] = "ヒール",
        [EffectType.Health] = "ヘルス",
        [EffectType.Meal] = "ミール",
        [EffectType.Mealth] = "メルス",
        [EffectType.Cure] = "キュア",
        [EffectType.Kurenai] = "紅",
        [EffectType.Judge] = "ジャッジ",
        [EffectType.Gravity] = "グラビティ",
        [EffectType.Seiran] = "青嵐",
        [EffectType.Delay] = "ディレイ",
        [EffectType.Kazaguruma] = "風車",
        [EffectType.Embody] = "エンボディ",
        [EffectType.Berserk] = "バーサク",
        [EffectType.Protection] = "プロテクション",
        [EffectType.Velocity] = "ベロシティ",
        [EffectType.GetGold] = "ゴールドアタック",
    };

    /// <summary>
    /// 教会, 訓練所, 鍛冶屋 and 道具屋 also stand as fixed words in help pages and window messages.
    /// </summary>
    public Dictionary<BuildingTypes, string> GetBuildingTypeDic() => new()
    {
        [BuildingTypes.Castle] = "城",
        [BuildingTypes.Church] = "教会",
        [BuildingTypes.Blacksmith] = "鍛冶屋",
        [BuildingTypes.Employment] = "雇用所",
        [BuildingTypes.Mine] = "鉱山",
        [BuildingTypes.Gym] = "訓練所",
        [BuildingTypes.ItemShop] = "道具屋",
        [BuildingTypes.Gate] = "ゲート",
        [BuildingTypes.Lab] = "研究所",
    };

    /// <summary>
    /// Nomal has an entry with blank text on purpose of lookup: the key is found, so Lc.Get returns
    /// the blank without logging a missing key, as it would if the entry were removed.
    /// </summary>
    public Dictionary<AbnomalState, string> GetAbnomalStateDic() => new()
    {
        [AbnomalState.Nomal] = "",
        [AbnomalState.Poison] = "毒",
        [AbnomalState.Sleep] = "睡眠",
        [AbnomalState.Confusion] = "混乱",
        [AbnomalState.Slow] = "スロウ",
    };

    /// <summary>
    /// Currencies, building materials and hiring tickets share this one table, because they are all
    /// MaterialType values.
    /// </summary>
    public Dictionary<MaterialType, string> GetMaterialTypeDic() => new()
    {
        [MaterialType.Gold] = "ゴールド",
        [MaterialType.Diamond] = "ダイヤ",
        [MaterialType.BraveStone] = "勇気の石",
        [MaterialType.Wood] = "木材",
        [MaterialType.Stone] = "石材",
        [MaterialType.Iron] = "鉄",
        [MaterialType.Glass] = "ガラス",
        [MaterialType.NewGradFreeTix] = "新卒採用チケット",
        [MaterialType.MidCareerFreeTix] = "中途採用チケット",
        [MaterialType.ExpertFreeTix] = "達人採用チケット",
    };

    /// <summary>
    /// All five names also appear as help titles or in their wording; 装備融合, 装備ろ過, 装備宝飾 and 倉庫 are
    /// identical to the titles in GetHelpTtlDic.
    /// </summary>
    public Dictionary<EqWinTypes, string> GetEqWinTypesDic() => new()
    {
        [EqWinTypes.LvUp] = "装備強化",
        [EqWinTypes.Fusion] = "装備融合",
        [EqWinTypes.Filtration] = "装備ろ過",
        [EqWinTypes.SetGem] = "装備宝飾",
        [EqWinTypes.Box] = "倉庫",
    };

    /// <summary>
    /// Captions for counters and totals only; the figures themselves come from elsewhere, so no
    /// entry has a placeholder.
    /// </summary>
    public Dictionary<RecodeTypes, string> GetRecodeTypes() => new()
    {
        [RecodeTypes.AllEnemyCnt] = "敵の撃破数",
        [RecodeTypes.MaxClearStage] = "最高クリアエリア",
        [RecodeTypes.ReinCnt] = "王様の転生回数",
        [RecodeTypes.AllEqGetCnt] = "装備の獲得数",
        [RecodeTypes.AllEqLvUpCnt] = "装備の強化回数",
        [RecodeTypes.AllSolGetCnt] = "兵士の採用数",
        [RecodeTypes.AllSolLvUpCnt] = "兵士の訓練回数",
        [RecodeTypes.AllShowMovie] = "動画広告の視聴回数",
        [RecodeTypes.AllDiamond] = "累計ダイヤ",
        [RecodeTypes.AllBraveStone] = "累計勇気の石",
        [RecodeTypes.AllMaterial] = "累計素材",
        [RecodeTypes.AllSolReinCnt] = "兵士の転生回数",
        [RecodeTypes.AllDieCnt] = "敗北回数",
        [RecodeTypes.AllUseSkillCnt] = "スキルの使用回数",
        [RecodeTypes.AllFusionCnt] = "融合回数",
        [RecodeTypes.AllFiltrationCnt] = "ろ過回数",
        [RecodeTypes.AllSetGemCnt] = "宝飾回数",
    };

    /// <summary>
    /// Keys run from 1 to 15 with no entry for 0. Numbers are not wrapped round: Lc.GetAreaName(16)
    /// finds nothing in this table, logs the key and returns a blank, so a caller has to pass an id
    /// within the range.
    /// </summary>
    public Dictionary<int, string> GetAreaNameDic() => new()
    {
        [1] = "街道",
        [2] = "遺跡",
        [3] = "熱帯雨林",
        [4] = "湖",
        [5] = "大草原",
        [6] = "火山",
        [7] = "監獄",
        [8] = "雪山",
        [9] = "洋館",
        [10] = "廃墟",
        [11] = "サメの町",
        [12] = "樹海",
        [13] = "憂いの地",
        [14] = "恐山",
        [15] = "魔の森",
    };
}

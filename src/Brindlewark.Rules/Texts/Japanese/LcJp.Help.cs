/*
 * Titles and body texts of the in-game help in Japanese, as two tables keyed by HelpTypes. Lc.Init
 * creates LcJp when the display language is Japanese and installs it; Lc.GetHeTtl and Lc.GetHeDesc
 * then read help titles and descriptions from the installed tables. Those two lookups return the
 * text as stored, with no formatting step, so a sign such as the % in "10%" needs no escaping and
 * a {0} would reach the player unfilled.
 */
namespace Brindlewark.Rules.Texts;

// The help pages.
internal sealed partial class LcJp
{
    /// <summary>
    /// Builds a new dictionary on each call. Entries are set through the indexer, so a topic listed
    /// twice would keep the later title without an error. A \n inside a title splits it over two
    /// lines, as in "転生\nボーナス".
    /// </summary>
    public Dictionary<HelpTypes, string> GetHelpTtlDic() => new()
    {
        [HelpTypes.InfoWin] = "情報",
        [HelpTypes.Status] = "ステータス",
        [HelpTypes.SolWin] = "兵士",
        [HelpTypes.Sol] = "兵士の力",
        [HelpTypes.SolRein] = "兵士の転生",
        [HelpTypes.Rein] = "転生",
        [HelpTypes.Area75Bns] = "転生\nボーナス",
        [HelpTypes.BagWin] = "バッグ",
        [HelpTypes.OtherWin] = "その他",
        [HelpTypes.SettingWin] = "設定",
        [HelpTypes.SkipGate] = "エリア選択\nスキップ",
        [HelpTypes.Explore] = "探索",
        [HelpTypes.Filtration] = "装備ろ過",
        [HelpTypes.Fusion] = "装備融合",
        [HelpTypes.SetGem] = "装備宝飾",
        [HelpTypes.EqBox] = "倉庫",
        [HelpTypes.SolBox] = "宿屋",
        [HelpTypes.Battle] = "戦闘",
        [HelpTypes.Treasure] = "宝箱",
        [HelpTypes.GoldTreasure] = "金の宝箱",
        [HelpTypes.MaxAbilityVal] = "能力の\n上限値",
        [HelpTypes.Portion] = "ポーション",
    };

    /// <summary>
    /// The rules quoted here are plain text, not read from the game's settings: soldier level 100
    /// and gym level 6, area 20, the 1.5 times bonus of area 75, blacksmith level 3, 10% MP. When
    /// such a rule changes, its sentence must be edited too. The option names in 「」 repeat
    /// captions: 「宝箱を自動で拾う」 is Lk.SewEtcTreasure and 「エリア選択をスキップ」 is Lk.SewEtcGate, so reword them
    /// together. A \n ends a line and \n\n leaves a blank one; a fragment without \n runs on into
    /// the next, as in Explore. The fusion text counts three ability slots from each of two pieces,
    /// six in all, and three are drawn.
    /// </summary>
    public Dictionary<HelpTypes, string> GetHelpDescDic() => new()
    {
        [HelpTypes.InfoWin] =
            "王様の情報を確認できます。\n" +
            "ステータスポイントを振り分けて能力値を上げたり、スキルポイントでスキルを覚えたりできます。",
        [HelpTypes.Status] =
            "ステータスごとに上がる値が異なります。\n" +
            "筋力：攻撃力、ダメージ\n" +
            "知力：MP、状態異常への耐性\n" +
            "体力：HP、防御力\n" +
            "器用：命中、回避\n" +
            "幸運：会心率、会心耐性",
        [HelpTypes.SolWin] =
            "雇った兵士を確認できます。\n" +
            "「配置」で編成に入れた兵士だけが戦闘に参加します。\n" +
            "不要になった兵士は解雇できます。",
        [HelpTypes.Sol] =
            "編成した兵士の能力は、王様のステータスに加算されます。\n" +
            "兵士の攻撃やスキルのペースは王様の攻撃間隔で決まり、王様が速いほど兵士も速くなります。",
        [HelpTypes.SolRein] =
            "【条件】\n" +
            "・兵士のレベルが100\n" +
            "・訓練所のレベルが6以上\n\n" +
            "【効果】\n" +
            "・兵士のレベルが1に戻る\n" +
            "・基本の能力値が上がる",
        [HelpTypes.Rein] =
            "【条件】\n" +
            "・教会のレベルが1以上\n" +
            "・エリア20をクリア\n\n" +
            "【効果】\n" +
            "・王様のレベルが1に戻る\n" +
            "・クリアしたエリアがリセットされる\n" +
            "・勇気の石を獲得(クリアしたエリアが多いほど増えます)",
        [HelpTypes.Area75Bns] = "エリア75をクリアしてから転生すると、獲得できる勇気の石が1.5倍になります。",
        [HelpTypes.BagWin] = "手に入れた装備を確認できます。\n王様の装備を変更したり、いらない装備を分解して素材にしたりできます。",
        [HelpTypes.OtherWin] = "実績や記録、メダル図鑑などを確認できます。\nこれまでの説明は「ヘルプ」からいつでも読み返せます。",
        [HelpTypes.SettingWin] =
            "音楽と効果音の音量を調整できます。エフェクトを非表示にすると動作が軽くなります。\n" +
            "ゲームのバージョンもここで確認できます。",
        [HelpTypes.SkipGate] = "設定で「エリア選択をスキップ」をオンにすると、ゲートから攻略中のエリアへ直接向かいます。",
        [HelpTypes.Explore] =
            "クリアしたエリアを探索して、経験値、ゴールド、素材、装備を獲得できます。時間が長いほど報酬が増えるので、" +
            "バッグに空きを作っておきましょう。\n\n" +
            "・探索中は戦闘できません\n" +
            "・サーバーとの通信が必要です\n" +
            "・中止すると報酬は受け取れません",
        [HelpTypes.Filtration] = "装備に付いている能力1～3のうち、選んだ1つを消します。\n消した能力は元に戻せません。",
        [HelpTypes.Fusion] =
            "2つの装備から新しい装備を1つ作ります。\n\n" +
            "・どちらか一方がランダムでベースになり、レベルとグレードを引き継ぎます\n" +
            "・能力は、両方の計6枠(空欄を含む)から3つが抽選されます",
        [HelpTypes.SetGem] =
            "宝石を使って、装備にすでに付いている能力を強化します。\n" +
            "鍛冶屋のレベルが3以上必要です。\n" +
            "一度付けた宝石は外せません。",
        [HelpTypes.EqBox] = "倉庫には装備を預けられます。容量は道具屋で増やせます。\n預けた装備は外され、マイセットからも削除されます。",
        [HelpTypes.SolBox] =
            "宿屋では兵士を休ませておけます。定員は道具屋で増やせます。\n" +
            "休ませた兵士は編成から外れ、マイセットからも削除されます。",
        [HelpTypes.Battle] =
            "戦闘は自動で進みます。覚えたスキルは、ボタンをタップすればいつでも使えます。\n" +
            "敵を倒すたびにMPが10%回復します。\n" +
            "負けると少し手前に戻されます。",
        [HelpTypes.Treasure] =
            "敵はときどき装備の入った宝箱を落とします。タップして開けましょう。\n" +
            "「宝箱を自動で拾う」がオンのときは、宝箱は出ずに装備が直接手に入ります。",
        [HelpTypes.GoldTreasure] =
            "敵はまれに、大量のゴールドが入った金の宝箱を落とします。\n" +
            "「宝箱を自動で拾う」がオンのときは、宝箱は出ずにゴールドが直接手に入ります。",
        [HelpTypes.Portion] =
            "ポーションの効果は一定時間続きます。\n" +
            "同じポーションを続けて使っても効果や時間は加算されず、残り時間が最初に戻ります。",
    };
}

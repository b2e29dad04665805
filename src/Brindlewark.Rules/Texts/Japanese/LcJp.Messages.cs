/*
 * Supplies the Japanese wording of windows, dialogs and notices in two tables, one keyed by Lk and
 * one by Notice. Lc.Get returns an entry as it stands, while Lc.Format first fetches it and then
 * fills its {0}, {1} and {2} from the caller's arguments, in that order. The numbering is
 * therefore a contract with the callers: a translation may move the placeholders about in the
 * sentence, but must keep what each number means. An entry that asks for a higher number than the
 * caller supplies makes string.Format throw, while surplus arguments are ignored.
 */
namespace Brindlewark.Rules.Texts;

// What the windows and message boxes say.
internal sealed partial class LcJp
{
    /// <summary>
    /// Private, so only LcJp itself can take this share of the Lk texts; keys of other groups, such
    /// as the story lines, are not in it. BuwLvUp2Msg shows the argument order: name, old level,
    /// new level, so "城", 1, 2 gives "【城】のレベルが1から2になりました。". Some limits are written out and must
    /// follow the rules they describe: 300 seconds and triple gains in CovAdsPower, 10 seconds in
    /// LowMsg, 8 characters for a name or ID, 5 to 16 for a password. CovAdsPowerMsg takes its
    /// seconds as {0} and opens with two line breaks, which set it off from any text placed before
    /// it.
    /// </summary>
    private static Dictionary<Lk, string> Messages() => new()
    {
        [Lk.DiamondShopTtl] = "ダイヤショップ",
        [Lk.BraveStoneShopTtl] = "勇気の石ショップ",
        [Lk.SolLvUpTtl] = "兵士の訓練",
        [Lk.SolReinTtl] = "兵士の転生",
        [Lk.Msg_GymWindow] =
            "訓練所のレベルを上げると、\n兵士をさらに鍛えられ、転生もできます。\n" +
            "最大レベル：{0}　最大転生回数：{1}",
        [Lk.Msg_BackHome] = "町へ戻りますか？",
        [Lk.Msg_BagFull] = "バッグがいっぱいです！\n装備を分解しました。",

        [Lk.CovKingLvUp] = "王様がレベルアップ！(Lv {0})",
        [Lk.CovAdsLoadingMsg] = "動画広告を読み込んでいます。しばらくお待ちください。",
        [Lk.CovAdsDiamond] = "動画広告を見ると\nダイヤがもらえます。\n({0}-{1}個)\n\n動画を見ますか？",
        [Lk.CovAdsDiamondOk] = "視聴完了！\nダイヤを{0}個獲得しました。",
        [Lk.CovAdsDiamondNg] = "視聴に失敗しました。\nダイヤを{0}個獲得しました。",
        [Lk.CovAdsPower] =
            "動画広告を見ると300秒間、\n" +
            "獲得ゴールドと経験値が\n" +
            "3倍になります。\n\n" +
            "動画を見ますか？",
        [Lk.CovAdsPowerMsg] = "\n\n【ゴールド】\n【経験値】\nが{0}秒間3倍になります！",
        [Lk.CovAdsOk] = "視聴完了！",
        [Lk.CovAdsNg] = "視聴に失敗しました。",

        [Lk.BddwTtl] = "一括分解の設定",
        [Lk.BddwDesc] = "条件に合う装備を分解します。",
        [Lk.BddwLv] = "指定レベル以下",
        [Lk.BddwAbCnt] = "指定の能力数以下",
        [Lk.BddwGrade] = "指定グレード以下",
        [Lk.BddwType] = "同じ種類のみ",

        [Lk.BdwMsg] = "装備中とロック中のものを除いて\n分解し、素材を獲得します。\n\n分解しますか？",
        [Lk.BlwMsg] = "鍛冶屋のレベルを上げると、\n装備をさらに強化でき、宝飾もできます。\n最大レベル：{0}",
        [Lk.ChwMsg] = "王様を転生させることができます。",
        [Lk.EmwMsg] = "雇用所のレベルを上げると、より強い兵士を雇えます。\n満員のときは雇えません。",
        [Lk.EmwNewGradMsg] = "{0} x{1} を使って\n新卒を採用しますか？",
        [Lk.EmwMidCareerMsg] = "{0} x{1} を使って\n中途採用をしますか？",
        [Lk.EmwExpertMsg] = "{0} x{1} を使って\n達人を採用しますか？",
        [Lk.EmwNewGrad] = "新卒採用",
        [Lk.EmwMidCareer] = "中途採用",
        [Lk.EmwExpert] = "達人採用",
        [Lk.IswMsg] = "道具屋のレベルを上げると、買える商品の種類が増えます。",
        [Lk.LawMsg] = "研究所では、装備の能力を\n消したり組み替えたりできます。",

        [Lk.CapacityFull] = "{0}がいっぱいです。",
        [Lk.Viewing] = "{0}を表示中",
        [Lk.EbvGet] = "引き出す",
        [Lk.EbvSet] = "預ける",
        [Lk.EbvSw] = "バッグ / 倉庫\n切替",
        [Lk.SbvGet] = "呼び戻す",
        [Lk.SbvSet] = "休ませる",
        [Lk.SbvSwitch] = "城 / 宿屋\n切替",

        [Lk.EqvDisConfirm] = "選択した装備を分解しますか？",
        [Lk.EfivNone] = "能力が付いていません。",
        [Lk.EfivSelect] = "消す能力を選択",
        [Lk.EfivConfirm] = "この能力を消しますか？",
        [Lk.EfivComp] = "完了しました。",
        [Lk.EfuvConfirm] = "融合してもよろしいですか？",
        [Lk.EfuvEq1Cnt] = "装備をもう1つ選んでください。",

        [Lk.LvUpMax] = "すでに最大レベルです。",
        [Lk.LvUpMax2] = "鍛冶屋のレベルを上げると、さらに強化できます。",
        [Lk.LvUpMax3] = "訓練所のレベルを上げると、さらに訓練できます。",
        [Lk.LvUpNotEnoughGold] = "ゴールドが足りません。",
        [Lk.LvUpNotEnoughItem] = "素材が足りません。",
        [Lk.LvUpNotEnoughLv] = "レベルが足りません。",

        [Lk.ReinMsg] = "次のものが初期化されます。\n・王様のステータス\n・エリアの進行状況\n\n代わりに勇気の石を獲得します。",
        [Lk.ReinNgMsg] = "エリア20をクリアすると転生できます。",
        [Lk.ReinGetStoneCnt] = "勇気の石",
        [Lk.ReinComp] = "{0}の転生が完了しました。",

        [Lk.GswGet] = "兵士を採用",
        [Lk.GewGet] = "装備を獲得",
        [Lk.GewFusion] = "融合完了",

        [Lk.MdlTtl] = "メダル図鑑",
        [Lk.MdlComp] = "収集率 {0}%",

        [Lk.MiwMsg] = "鉱山では、経過した時間に応じて\n素材が手に入ります。",
        [Lk.MiwGetMtl] = "獲得素材 x {0}",

        [Lk.SawTtl] = "アクセサリー枠の選択",
        [Lk.SawMsg] = "どこに装備しますか？",
        [Lk.SswTtl] = "兵士を選択",
        [Lk.SswMsg] = "どこに配置しますか？",

        [Lk.MsewEquip] = "マイセットを装備しました",
        [Lk.MsewRegister] = "登録しました。",
        [Lk.MsewRegisterBtn] = "今の装備を登録",
        [Lk.MsswEquip] = "マイセットで編成しました",
        [Lk.MsswRegister] = "登録しました。",
        [Lk.MsswRegisterBtn] = "今の編成を登録",

        [Lk.SewVer] = "バージョン",
        [Lk.SewVerNow] = "現在",
        [Lk.SewVerLatest] = "最新",
        [Lk.SewVol] = "音量",
        [Lk.SewVolBgm] = "音楽",
        [Lk.SewVolSe] = "効果音",
        [Lk.SewEtc] = "その他",
        [Lk.SewEtcEff] = "エフェクトを表示しない",
        [Lk.SewEtcTreasure] = "宝箱を自動で拾う",
        [Lk.SewEtcGate] = "エリア選択をスキップ",
        [Lk.SewEtcEqDtl] = "一括分解の設定を表示",
        [Lk.SewLng] = "言語",
        [Lk.SewLngEn] = "English",
        [Lk.SewLngJp] = "日本語",
        [Lk.SewLngCh] = "中文",

        [Lk.StageSelect] = "エリア選択",
        [Lk.LowMsg] = "負けてしまいました。\n再挑戦しますか？\n\n(10秒後に自動で再挑戦)",

        [Lk.PrologueNameNg] = "名前が入力されていません。",
        [Lk.PrologueNameOk] = "よい名前です！\nまもなくプロローグが始まります。",
        [Lk.PrologueTtl] = "王様の名前",
        [Lk.PrologueMsg] = "名前を入力してください。\n(最大8文字)",

        [Lk.RnkwRank] = "{0}位 / {1}人中",
        [Lk.RnkwConnecting] = "通信中…",
        [Lk.RnkwLv] = "王様のレベル",
        [Lk.RnkwMtl] = "素材の合計",

        [Lk.Confirm] = "確認",
        [Lk.MW_TTL_NOTICE] = "お知らせ",
        [Lk.MW_MSG_APP_EXIT_NOW] = "終了しています…",
        [Lk.MW_MSG_APP_EXIT] = "ゲームを終了しますか？",
        [Lk.MW_MSG_SOL_DISM] = "選択した兵士を解雇しますか？",
        [Lk.MW_MSG_SOL_BATCH_DISM] = "配置中とロック中の兵士を除いて、\n全員を解雇します。\n\nよろしいですか？",
        [Lk.MW_MSG_HAVE_NEW_VER] = "新しいバージョンが公開されています。\n\n確認しますか？",
        [Lk.MW_MSG_CNCT_ERR] = "通信に失敗しました。\nしばらく待ってからお試しください。",
        [Lk.MW_MSG_CNCT_ERR2] = "通信に失敗しました。\nしばらく待ってからお試しください。",
        [Lk.MW_MSG_SEND_MAIL] =
            "返信は送信先のアドレスから届きます。受信できるように設定してください。\n\n" +
            "※「ダイヤのお問い合わせ」と\n「お問い合わせ」は宛先が異なります。\n\n" +
            "メールを作成しますか？",

        [Lk.BuwLvUpMsg] = "{0}には次の素材が必要です。",
        [Lk.BuwLvUp1Ttl] = "建設完了",
        [Lk.BuwLvUp1Msg] = "【{0}】が完成しました。",
        [Lk.BuwLvUp2Ttl] = "レベルアップ",
        [Lk.BuwLvUp2Msg] = "【{0}】のレベルが{1}から{2}になりました。",

        [Lk.CawWindow] = "戦闘に役立つアイテムの購入や、探索ができます。",
        [Lk.CawDiamondStore] = "ダイヤショップ",
        [Lk.CawSearchMsg] = "探索が終わるまでゲートは使えません。",
        [Lk.CawExplore] = "探索",
        [Lk.CawExploreResult] = "探索結果",
        [Lk.CawExploreMsg1] = "探索する場所",
        [Lk.CawExploreMsg2] = "探索する時間",
        [Lk.CawExploreMsg3] = "探索を中止しますか？\n\n※中止すると報酬は受け取れません。\n\n残り時間\n{0}",
        [Lk.CawExploreMsg4] =
            "通信に失敗しました。\n\n" +
            "しばらく待ってからお試しください。\n\n" +
            "それとも探索を中止しますか？\n\n" +
            "※中止すると報酬は受け取れません。",
        [Lk.CawExploreMsg5] = "場所が選ばれていません。",
        [Lk.CawExploreMsg6] = "場所：{0}\n時間：{1}\n\nよろしいですか？",
        [Lk.CawExploreMsg7] = "探索に出発しました！",

        [Lk.ClwSaveComp] = "データをクラウドに保存しました。",
        [Lk.ClwLoadComp] = "読み込みが完了しました。\n\nデータを反映するため、いったんゲームを終了します。",
        [Lk.ClwErrIdPw] = "IDとパスワードを入力してください。",
        [Lk.ClwErrId] = "IDは8文字で入力してください。",
        [Lk.ClwErrPw] = "パスワードは5～16文字で入力してください。",
        [Lk.ClwErr1] = "復元できる回数の上限に達しました。",
        [Lk.ClwErr2] = "新しいバージョンで保存されたデータです。ゲームを更新してください。",
        [Lk.ClwErr3] = "IDまたはパスワードが違います。",

        [Lk.MailMsg1] = "ダイヤについてのお問い合わせ",
        [Lk.MailMsg2] = "ダイヤについてお困りの内容をご記入のうえ、送信してください。",
        [Lk.MailEtcMsg1] = "お問い合わせ",
        [Lk.MailEtcMsg2] = "お問い合わせの内容をご記入のうえ、送信してください。",

        [Lk.SklCureMiss] = "キュア失敗",
        [Lk.ClearArea] = "エリア\nクリア！",
        [Lk.BTL_GET_ITEM] = "【{0}】を手に入れた！",
        [Lk.CLD_GET_MSG] = "クラウドのデータを読み込みます。\nIDとパスワードが必要です。\n(合計3回まで)",
        [Lk.CLD_SET_MSG] = "データをクラウドに保存します。\nパスワードを入力してください。",
        [Lk.IS_MAX_VAL] = "上限に達しています。",
    };

    /// <summary>
    /// SaveRestored and SaveReset both say that damaged data was put aside, but the first resumes
    /// from the last good data and the second starts the damaged parts afresh, so they must not be
    /// swapped. SaveFailing promises that saving resumes by itself once the disk can be written, a
    /// promise the saving code has to keep. SlotClosed, AdvertRewardIn and PasswordHint hold
    /// placeholders and need Lc.Format. PasswordHint takes the minimum first: 5 and 16 give
    /// "半角英数字5～16文字", the same range that Lk.ClwErrPw spells out in fixed digits.
    /// </summary>
    public Dictionary<Notice, string> GetNoticeDic() => new()
    {
        [Notice.SaveRestored] = "セーブデータが破損していたため、別の場所に保管しました。\n最後の正常なデータから再開します。",
        [Notice.SaveReset] =
            "セーブデータが破損していたため、別の場所に保管しました。\n" +
            "正常なデータが残っていないため、破損した部分は最初からになります。",
        [Notice.SaveFailing] =
            "セーブできません。ディスクの空きがないか、書き込み禁止の可能性があります。\n" +
            "これまでのデータは無事です。書き込めるようになれば自動でセーブを再開します。",
        [Notice.SaveSuperseded] =
            "このゲームの起動後に、別に起動したゲームがセーブしました。\n" +
            "そのデータを守るため、こちらではこれ以上セーブしません。ゲームを再起動してください。",
        [Notice.RestoreFailed] =
            "セーブできないため、データを復元できませんでした。\n" +
            "ディスクの空きがないか、書き込み禁止の可能性があります。これまでのデータで続けます。",
        [Notice.SaleOver] = "ポーションの販売は終了しました。",
        [Notice.Special] = "スペシャル！",
        [Notice.Miss] = "ミス",
        [Notice.NoSoldiers] = "誰もいません。\n兵士は町で雇えます。",
        [Notice.InnEmpty] = "休んでいる兵士はいません。",
        [Notice.SolLocked] = "ロック中の兵士は解雇できません。",
        [Notice.SolInFormation] = "配置中の兵士は解雇できません。",
        [Notice.ReinLimit] = "訓練所で転生できる回数の上限です。",
        [Notice.SlotClosed] = "{0}をクリア",
        [Notice.SelectSkill] = "スキルを選択",
        [Notice.MedalHint] = "敵がときどきメダルを落とします。\nタップすると効果を確認できます。",
        [Notice.HelpHint] = "項目をお選びください。\nご説明いたします。",
        [Notice.NoPieces] = "この種類の装備はありません。\n戦闘の宝箱から手に入ります。",
        [Notice.NoItems] = "アイテムを持っていません。\n敵がときどき落とします。",
        [Notice.WornPiece] = "装備中のものは分解できません。",
        [Notice.LockedPiece] = "ロック中のものは分解できません。",
        [Notice.StoneUse] = "宝石は鍛冶屋で使います。",
        [Notice.TapSlot] = "ここをタップして\n装備を選択",
        [Notice.EmptiesSlot] = "何も選ばずにOKを押すと、枠が空になります。",
        [Notice.Advert] = "広告",
        [Notice.AdvertSlogan1] = "鍛冶屋\n叩けば直る。もっと叩けば強くなる。",
        [Notice.AdvertSlogan2] = "教会\n人生は一度きり？ 回数券あります。",
        [Notice.AdvertSlogan3] = "道具屋\nよく効くポーション。原材料は聞かないで。",
        [Notice.AdvertRewardIn] = "報酬まであと{0}秒",
        [Notice.Share] = "シェア",
        [Notice.Id] = "ID",
        [Notice.IdHint] = "忘れずに控えてください",
        [Notice.Password] = "パスワード",
        [Notice.PasswordHint] = "半角英数字{0}～{1}文字",
        [Notice.RankingVacant] = "この順位にはまだ誰もいません。",
        [Notice.ExploreLocked] = "エリアクリアで解放",
        [Notice.Treasures] = "見つけた装備",
        [Notice.King] = "王様",
        [Notice.Steward] = "執事",
    };
}

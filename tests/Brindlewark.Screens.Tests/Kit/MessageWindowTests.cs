/*
 * Checks that a question, or the defeat window, ignores taps for a moment after it comes up, so
 * that a click meant for what was there before cannot answer it. Askers holds for each button a
 * save, the steps that bring the button on screen and the box it must open; the theory runs these
 * in each of the shot languages. The save helpers set up the game before the player acts, and the
 * reach helpers then act through the player. A new button that asks is covered only once it has an
 * entry in Askers.
 */
using Brindlewark.Engine.Platform;
using Brindlewark.Headless.Shots;
using Brindlewark.Rules.Battle;
using Brindlewark.Rules.Foundation;
using static Brindlewark.Rules.Inventory.MaterialType;

namespace Brindlewark.Screens.Tests.Kit;

public class MessageWindowTests
{
    private const string Question = "MessageWindow/Bg/YesNo", Batch = "BatchDismantleWindow/Bg", Hall = "EmploymentWindow/Bg";
    private const string ToHall = "TownView/EmploymentBtn", ToRoster = "CommonView/SoldierBtn", ToMenu = "CommonView/MenuBtn";
    private const string ToBag = "CommonView/BagBtn";

    /// <summary>Every button that asks a question, with the save and the taps that offer it, and the box that asks.</summary>
    private static readonly Dictionary<string, (Action Save, Action<HeadlessPlayer> Reach, string Box)> Askers = new()
    {
        [$"{Hall}/NewGradBtn"]                    = (() => Office(BraveStone),       Visit(ToHall),                                 Question),
        [$"{Hall}/NewGradFreeBtn"]                = (() => Office(NewGradFreeTix),   Visit(ToHall),                                 Question),
        [$"{Hall}/MidCareerBsBtn"]                = (() => Office(BraveStone),       Visit(ToHall),                                 Question),
        [$"{Hall}/MidCareerDmBtn"]                = (() => Office(Diamond),          Visit(ToHall),                                 Question),
        [$"{Hall}/MidCareerFreeBtn"]              = (() => Office(MidCareerFreeTix), Visit(ToHall),                                 Question),
        [$"{Hall}/ExpertBtn"]                     = (() => Office(Diamond),          Visit(ToHall),                                 Question),
        [$"{Hall}/ExpertFreeBtn"]                 = (() => Office(ExpertFreeTix),    Visit(ToHall),                                 Question),
        ["SoldierWindow/Bg/BtnList/DismBtn"]      = (Recruits,                       Visit(ToRoster, "SoldierWindow/Bg/Sv/Cont/2"), Question),
        ["SoldierWindow/Bg/BtnList/BatchDismBtn"] = (Recruits,                       Visit(ToRoster),                               Question),
        ["BattleView/Bg/HomeBtn"]                 = (Saves.Early,                    player => player.EnterStage(1),                Question),
        ["MenuWindow/Bg/Bl/MailBtn"]              = (Saves.Early,                    Visit(ToMenu),                                 Question),
        ["MenuWindow/Bg/Bl/MailEtcBtn"]           = (Saves.Early,                    Visit(ToMenu),                                 Question),
        ["MenuWindow/Bg/Bl/ExitBtn"]              = (Saves.Early,                    Visit(ToMenu),                                 Question),
        ["CommonView/TreasureD"]                  = (Saves.Early,                    OfferDiamonds,                                 Question),
        ["CommonView/TreasureE"]                  = (Saves.Early,                    OfferExpAndGold,                               Question),
        ["BagWindow/Bg/Eq/BtnList/SaleBtn"]       = (Piece,                          ChooseThePiece,                                Question),
        ["BagWindow/Bg/Eq/BatchSaleBtn"]          = (Piece,                          Visit(ToBag),                                  Batch),
        ["BatchDismantleDtlWindow/Bg/OkBtn"]      = (FilteredPiece,                  Visit(ToBag, "BagWindow/Bg/Eq/BatchSaleBtn"),  Batch),
        ["EqWindow/Bg/Fusion/FusionBtn"]          = FromShot("eq-fusion"),
        ["EqWindow/Bg/Filtration/FiltrationBtn"]  = FromShot("eq-filtration"),
        ["ExploreWindow/Bg/OkBtn"]                = FromShot("explore"),
        ["CastleWindow/Bg/ExploreBtn"]            = (Away,                           Returning,                                     Question),
    };

    /// <summary>
    /// Pairs each button with each language, since the place of a button, and so what lies under
    /// the second click, may differ. Only the key goes into a case; the test looks up the delegates
    /// by it.
    /// </summary>
    public static TheoryData<string, SystemLanguage> EveryAskerInEveryLanguage()
    {
        var cases = new TheoryData<string, SystemLanguage>();
        foreach (var button in Askers.Keys)
        {
            foreach (var language in Shot.Languages)
            {
                cases.Add(button, language);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(EveryAskerInEveryLanguage))]
    public void ADoubleClickNeverAnswersTheQuestionThatItsFirstClickAsked(string button, SystemLanguage language)
    {
        var (save, reach, box) = Askers[button];
        var player = new HeadlessPlayer(save, new HeadlessPlatform { Language = language });
        reach(player);
        player.Wait(1);
        // The point is fixed before the first click, as a mouse at rest would be: the second press
        // lands on the same spot, whatever has come up there.
        var point = HeadlessPlayer.Centre(player.Find(button));
        Assert.True(player.CanTap(button));

        // An ordinary double click: the second press comes 0.13 s after the first release.
        player.TapAt(point);
        player.Wait(0.1);
        player.TapAt(point);
        // Allows up to a second for a box that does not come up at once. Had the second click
        // answered it, the box would be gone and the assertion below would fail.
        player.WaitUntil(() => player.IsShown(box), atMostSeconds: 1);

        Assert.True(player.IsShown(box));
    }

    [Fact]
    public void AQuestionHearsNothingForAQuarterSecondOfRealTimeEvenWhileTheGameStandsStill()
    {
        var player = new HeadlessPlayer(Saves.Early);
        var answers = new List<string>();
        // With game time stopped, a pause counted in game time would never end, and the later taps
        // would go unheard.
        player.Host.Clock.TimeScale = 0;
        MessageWindow.Ins.Confirm("first?", () => answers.Add("first"));
        // Takes the first question past its own pause, so that its later deafness can only come
        // from being shown again.
        player.Wait(0.5);
        MessageWindow.Ins.Confirm("second?", () => answers.Add("second"));
        var yes = HeadlessPlayer.Centre(player.Find($"{Question}/YesBtn"));

        player.Wait(0.2);
        player.TapAt(yes);
        Assert.Empty(answers);

        // 0.2 s was inside the quarter second; 0.2 + 0.1 = 0.3 s is outside it.
        player.Wait(0.1);
        player.TapAt(yes);
        Assert.Equal(["second"], answers);

        // The first box was there all along, but a tap meant for the second one must not answer it as it comes back.
        player.TapAt(yes);
        Assert.Equal(["second"], answers);

        // The pause starts again when the first question comes back, so it needs its own 0.3 s.
        player.Wait(0.3);
        player.TapAt(yes);
        Assert.Equal(["second", "first"], answers);
        Assert.Null(player.Message);
    }

    [Fact]
    public void TheDefeatHearsNothingAsItComesEitherSoATapMeantForTheBattleNeverSendsTheKingHome()
    {
        var player = new HeadlessPlayer(Saves.Early);
        player.EnterStage(1);
        player.Wait(2);
        // Damage equal to all the Hp he has left brings the defeat at a moment the test chooses.
        BtlManager.Ins.DmgToCh(CharaManager.Ins.Chara.Hp, true, DmgType.Nomal);
        player.WaitUntil(() => player.IsShown("LoseWindow/Bg"));

        player.TapAt(HeadlessPlayer.Centre(player.Find("LoseWindow/Bg/TownBtn")));
        Assert.True(player.IsShown("LoseWindow/Bg"));

        // The same button works a little later, so the first tap was ignored for its timing and
        // not for its aim.
        player.Tap("LoseWindow/Bg/TownBtn");
        Assert.False(player.IsShown("LoseWindow/Bg"));
    }

    /// <summary>
    /// Stocks only the one material given, so that the button charging it can be afforded.
    /// </summary>
    private static void Office(MaterialType price)
    {
        Saves.Built(BuildingTypes.Employment, 3);
        MaterialManager.Ins.AddCnt(price, 10_000, true);
    }

    /// <summary>
    /// One recruit joins the party and one stays free. Their order matters, because Askers taps
    /// entry 2 of the roster by number.
    /// </summary>
    private static void Recruits()
    {
        Saves.Early();
        var army = SoldierManager.Ins;
        army.Equip(0, army.CreateNewGradFree().Id);
        army.Create(1003, 1, 0, Grades.R, AbType.HpPlus, 1, AbType.None, 0);
    }

    private static void Piece()
    {
        Saves.Early();
        EquipmentManager.Ins.Create(1083, Grades.N, 0, 0, AbType.None, 0, AbType.None, 0, AbType.None, 0, true);
    }

    /// <summary>
    /// With this setting on, the batch button leads to the filter first, and the filter's OkBtn is
    /// then what opens the batch box.
    /// </summary>
    private static void FilteredPiece()
    {
        Piece();
        SettingManager.Ins.SetDelEqDtl(true);
    }

    /// <summary>
    /// The exploration starts at the platform's present time, against which Returning sets its
    /// reply.
    /// </summary>
    private static void Away()
    {
        LateGame.Prepare();
        Cdm.Ins.SetExplore(true, GameRun.Current.Platform.Clock.UtcNow, Cdm.EXPLIRE_43200, StageDefine.AreaCount - 1);
    }

    /// <summary>
    /// The script must be in place before the castle is tapped. It answers with a time three hours
    /// ahead of the platform's clock.
    /// </summary>
    private static void Returning(HeadlessPlayer player)
    {
        ((ScriptedHttpClient)player.Platform.Http).Script = transfer => transfer.Reply($"0;1.0;;{player.Platform.UtcNow.AddHours(3):O}");
        player.Tap("TownView/CastleBtn");
    }

    /// <summary>
    /// The id is read when the player acts, after the save has run; the piece made last stands at
    /// the end of the list.
    /// </summary>
    private static void ChooseThePiece(HeadlessPlayer player) =>
        player.Tap(ToBag, $"BagWindow/Bg/Sv/Cont/{EquipmentManager.Ins.GetEqList()[^1].Id}");

    /// <summary>
    /// The view is looked up inside the lambda, so only when the offer is made and not while Offer
    /// is still waiting.
    /// </summary>
    private static void OfferDiamonds(HeadlessPlayer player) => Offer(player, () => CommonView.Ins.ShowTreasureDiamond());

    private static void OfferExpAndGold(HeadlessPlayer player) => Offer(player, () => CommonView.Ins.ShowTreasureExpAndGold());

    // An offer is put up as its time comes, once an advert can be played.
    private static void Offer(HeadlessPlayer player, Action offer)
    {
        player.WaitUntil(() => AdsManager.Ins.CanReward);
        offer();
    }

    /// <summary>
    /// Only builds the action; nothing is tapped until a test runs it with its player.
    /// </summary>
    private static Action<HeadlessPlayer> Visit(params string[] paths) => player => player.Tap(paths);

    /// <summary>
    /// Borrows the save and the steps of a shot. Single throws if no shot or more than one has the
    /// name, and as this runs while Askers is being built, the whole class would then fail. The var
    /// pattern matches whatever it is given and only names the result, so default is never
    /// returned.
    /// </summary>
    private static (Action, Action<HeadlessPlayer>, string) FromShot(string name) =>
        Shot.All.Single(shot => shot.Name == name) is var shot ? (shot.Save, shot.Reach, Question) : default;
}

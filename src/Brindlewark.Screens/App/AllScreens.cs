/*
 * Passes a change of language on to the listed screens. Localize reads the Screens property, which
 * gathers their Ins instances into a new array, and then calls each one's own Localize in the
 * listed order. A new screen needs an entry here to be reached by that call.
 */
namespace Brindlewark.Screens.App;

/// <summary>Every screen of the game. The first change of language, at start-up, is what builds them.</summary>
public sealed class AllScreens : ILocalizer
{
    /// <summary>
    /// Being a property, it reads the Ins members afresh at each call; a stored array would go on
    /// holding the instances of its first read.
    /// </summary>
    private static Screen[] Screens =>
    [
        // The frame
        CommonView.Ins,
        MenuWindow.Ins,
        SettingWindow.Ins,
        LoadingWindow.Ins,

        // Town
        TownView.Ins,
        BuildUpWindow.Ins,
        CastleWindow.Ins,
        ChurchWindow.Ins,
        ReinWindow.Ins,
        MineWindow.Ins,
        ItemShopWindow.Ins,
        ShopWindow.Ins,
        BlacksmithWindow.Ins,
        EmploymentWindow.Ins,
        GymWindow.Ins,
        LabWindow.Ins,
        AchiveWindow.Ins,
        RecodeWindow.Ins,
        MdlWindow.Ins,

        // Battle
        BtlView.Ins,
        StageSelectWindow.Ins,
        LoseWindow.Ins,

        // Equipment and items
        BagWindow.Ins,
        SelectAcceWindow.Ins,
        BatchDismantleDtlWindow.Ins,
        BatchDismantleWindow.Ins,
        MySetEqWindow.Ins,
        EqSelectWindow.Ins,
        EqWindow.Ins,
        GetEqWindow.Ins,

        // King and army
        CharaWindow.Ins,
        SoldierWindow.Ins,
        SoldierLvUpWindow.Ins,
        SelectSoldierWindow.Ins,
        MySetSoldierWindow.Ins,
        SoldierSelectWindow.Ins,
        SolWindow.Ins,
        GetSolWindow.Ins,

        // Story
        PrologueWindow.Ins,
        FarceWindow.Ins,
        HelpWindow.Ins,

        // Online
        CloudWindow.Ins,
        RankingWindow.Ins,
        ExploreWindow.Ins,
        ExploreGetWindow.Ins,
        AdvertWindow.Ins,
    ];

    /// <summary>
    /// The whole array is made before the first screen is localized, so screens built by this call
    /// exist before any of them sets its texts.
    /// </summary>
    public void Localize() => Array.ForEach(Screens, screen => screen.Localize());
}

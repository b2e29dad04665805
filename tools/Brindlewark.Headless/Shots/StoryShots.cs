/*
 * Pairs a save with the steps to each story or help screen. Prologue shots start from Saves.None,
 * and those beyond the name window get there through NameTheKing; the others start from
 * Saves.Early.
 */
using Brindlewark.Rules.Texts;

namespace Brindlewark.Headless.Shots;

/// <summary>The prologue, a dialogue and the help.</summary>
public static class StoryShots
{
    public static IEnumerable<Shot> All =>
    [
        new("prologue-name", Saves.None, player => player.Type("PrologueWindow/NameWindow/NameInputField", "Barnaby")),
        new("prologue-page", Saves.None, player =>
        {
            player.NameTheKing("Barnaby");
            // NameTheKing returns only once the name window is hidden, so these taps come after it
            // has gone.
            player.TurnProloguePages(2);
        }),
        new("prologue-title", Saves.None, player =>
        {
            player.NameTheKing("Barnaby");
            player.Wait(1);
        }),
        new("story", Saves.Early, player =>
        {
            FarceManager.Ins.Open(FarceTypes.Area3Clear);
            // The number of taps is fixed because ReadStory would go on until the dialogue had
            // left the screen.
            player.Tap("FarceWindow/Bg", "FarceWindow/Bg", "FarceWindow/Bg");
        }),
        new("help", Saves.Early, player => player.Tap("CommonView/MenuBtn", "MenuWindow/Bg/Bl/HelpBtn")),
        new("help-page", Saves.Early, player => player.Tap("CommonView/MenuBtn", "MenuWindow/Bg/Bl/HelpBtn", "HelpWindow/Bg/Sv/Cont/Status")),
        new("help-long", Saves.Early, player => player.Tap("CommonView/MenuBtn", "MenuWindow/Bg/Bl/HelpBtn", "HelpWindow/Bg/Sv/Cont/Rein")),
    ];
}

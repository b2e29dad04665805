/*
 * Joins the shot lists of the screen groups and turns a single shot into a player standing at its
 * screen. Stage builds a new platform and player from the save, runs Reach, then waits briefly
 * before handing the player over.
 */
using Brindlewark.Engine.Platform;

namespace Brindlewark.Headless.Shots;

/// <summary>One screen in one state, and the taps that lead there from a save.</summary>
public sealed record Shot(string Name, Action Save, Action<HeadlessPlayer> Reach)
{
    private const float PopSeconds = 0.3f;

    public static IReadOnlyList<SystemLanguage> Languages { get; } = [SystemLanguage.English, SystemLanguage.Japanese, SystemLanguage.Chinese];

    public static IEnumerable<Shot> All =>
    [
        .. StoryShots.All,
        .. FrameShots.All,
        .. BattleShots.All,
        .. OnlineShots.All,
        .. TownShots.All,
        .. InventoryShots.All,
        .. ArmyShots.All,
    ];

    public HeadlessPlayer Stage(SystemLanguage language)
    {
        var player = new HeadlessPlayer(Save, new HeadlessPlatform { Language = language });
        Reach(player);
        // This wait comes on top of any in Reach, so shots with tight timing must allow for it.
        player.Wait(PopSeconds);
        return player;
    }
}

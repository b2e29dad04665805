/*
 * Gives PatientPlayer the errands that a playthrough runs in town. Visit is the frame for work
 * inside a standing building: it opens the window, runs the errand and closes the window again,
 * and Use nests a service's window within that frame. Node paths are put together from the
 * BuildingTypes name, so an enum member must be spelled like its button and window. Results are
 * read from the live managers around the taps, through Check.Raises and Check.That.
 */
using Brindlewark.Rules.Army;
using Brindlewark.Rules.Battle;
using Brindlewark.Rules.Inventory;
using Brindlewark.Rules.Town;

namespace Brindlewark.Headless.Playthrough;

/// <summary>Building the town and calling at its doors.</summary>
internal static class TownMoves
{
    // In the order of their urgency, each with the level that a first life needs.
    private static readonly (BuildingTypes Type, int Lv)[] Plan =
    [
        (BuildingTypes.Church, 1), (BuildingTypes.Mine, 4), (BuildingTypes.Blacksmith, 1), (BuildingTypes.Gym, 2),
        (BuildingTypes.ItemShop, 1), (BuildingTypes.Employment, 2),
    ];

    /// <summary>
    /// Needs a building of level 1 or more, because the same town button on an empty plot leads to
    /// the building confirmation instead.
    /// </summary>
    public static void Visit(this PatientPlayer player, BuildingTypes building, Action errand)
    {
        player.Tap($"TownView/{building}Btn");
        // Tap settles only before its own taps, so whatever the opening brings up is answered
        // here, before an errand looks at the window.
        player.Settle();
        errand();
        player.Close($"{building}Window");
    }

    /// <summary>Does some work in the window that one of a building's services opens.</summary>
    public static void Use(this PatientPlayer player, BuildingTypes building, string service, string window, Action work) =>
        player.Visit(building, () =>
        {
            player.Tap($"{building}Window/Bg/{service}");
            work();
            player.Close(window);
        });

    public static void BuildWhatPays(this PatientPlayer player)
    {
        foreach (var (type, lv) in Plan)
        {
            // Both conditions are read again after each level, so a mine at level 2 gets at most
            // two more. When one entry can't be paid for, the loop moves on to the next.
            while (LvOf(type) < lv && BuildingManager.Ins.CanLvUp(type))
            {
                player.Build(type);
            }
        }
    }

    /// <summary>Builds on an empty plot, or adds a level.</summary>
    public static void Build(this PatientPlayer player, BuildingTypes type)
    {
        const string Confirm = "BuildUpWindow/Bg/LvUpBtn";
        if (LvOf(type) > 0)
        {
            Check.Raises(() => LvOf(type), () => player.Visit(type, () => player.Tap($"{type}Window/Bg/LvUpBtn", Confirm)));
            return;
        }

        // An empty plot has no window of its own, so there is none to close and Visit is not used.
        Check.Raises(() => LvOf(type), () => player.Tap($"TownView/{type}Btn", Confirm));
        player.Note($"{BuildingManager.Ins.GetBl(type).Name} built");
    }

    public static void CollectAtMine(this PatientPlayer player)
    {
        if (LvOf(BuildingTypes.Mine) == 0)
        {
            return;
        }

        player.Visit(BuildingTypes.Mine, () =>
        {
            // With nothing to collect the visit simply ends, and the glass count is not checked.
            if (player.Game.CanTap("MineWindow/Bg/GetBtn"))
            {
                Check.Raises(() => MaterialManager.Ins.GetCnt(MaterialType.Glass), () => player.Tap("MineWindow/Bg/GetBtn"));
            }
        });
    }

    /// <summary>Up to ten levels, if the blacksmith and the stock allow any.</summary>
    public static void Strengthen(this PatientPlayer player, Equipment piece)
    {
        if (EquipmentManager.Ins.CanLvUp(piece.Id))
        {
            player.Use(BuildingTypes.Blacksmith, "StrengthenBtn", "EqWindow", () =>
            {
                player.PickPiece("EqWindow", piece);
                Check.Raises(() => piece.Lv, () => player.Tap("EqWindow/Bg/LvUp/LvUp10Btn"));
            });
        }
    }

    public static void Reincarnate(this PatientPlayer player)
    {
        // Read before the taps, because the level is back at 1 by the time the note is written.
        var (lv, promised) = (CharaManager.Ins.Chara.Lv, ReinManager.Ins.SumBonus);
        player.Tap("TownView/ChurchBtn", "ChurchWindow/Bg/ReinBtn");
        Check.Raises(() => MaterialManager.Ins.GetCnt(MaterialType.BraveStone), () => player.Tap("ReinWindow/Bg/Ok/ReinBtn"));
        Check.That(CharaManager.Ins.Chara.Lv == 1 && StageManager.Ins.MaxStageNo == 1);
        player.Note($"Reincarnated from level {lv} for {promised:N0} brave stones");
    }

    private static int LvOf(BuildingTypes type) => BuildingManager.Ins.GetBl(type).Lv;
}

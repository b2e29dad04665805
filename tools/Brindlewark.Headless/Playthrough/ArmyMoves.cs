/*
 * Hires, places and trains soldiers by tapping, and after each step compares the rules' own
 * counts, slots or levels, so that a tap without effect stops the playthrough. HireWithTickets
 * opens the employment office and calls Hire in it, while FormUp and Train open the windows they
 * need themselves.
 */
using Brindlewark.Rules.Army;
using Brindlewark.Rules.Inventory;
using Brindlewark.Rules.Town;

namespace Brindlewark.Headless.Playthrough;

/// <summary>Hiring soldiers, placing them and training them.</summary>
internal static class ArmyMoves
{
    private static readonly (MaterialType Ticket, string Offer)[] Tickets =
    [
        (MaterialType.NewGradFreeTix, "NewGradFreeBtn"), (MaterialType.MidCareerFreeTix, "MidCareerFreeBtn"),
        (MaterialType.ExpertFreeTix, "ExpertFreeBtn"),
    ];

    private static SoldierManager Army => SoldierManager.Ins;

    public static void HireWithTickets(this PatientPlayer player) => player.Visit(BuildingTypes.Employment, () =>
    {
        foreach (var (ticket, offer) in Tickets)
        {
            // The count is read again after each hire, so the loop ends only because a hire uses
            // up a ticket.
            while (MaterialManager.Ins.IsEnough(ticket, 1))
            {
                player.Hire(offer);
            }
        }
    });

    /// <summary>In the open employment office.</summary>
    public static void Hire(this PatientPlayer player, string offer)
    {
        player.Tap($"EmploymentWindow/Bg/{offer}");
        Check.Raises(() => Army.SolCnt, player.Yes);
        player.Close("GetSolWindow");
    }

    /// <summary>Fills the open slots of the formation with the best of those who stand idle.</summary>
    public static void FormUp(this PatientPlayer player)
    {
        // Slots count from 0, and an id of 0 marks an open one. ToList settles the pairs before
        // the loop below changes the formation that both queries read. Zip stops at the shorter
        // side: three open slots and two idle soldiers give two postings, the higher Rate first.
        var slots = Enumerable.Range(0, (int)Army.MaxEquipCnt).Where(slot => Army.GetEquipDic()[slot] == 0);
        var idle = Army.GetSolList().Where(sol => !Army.IsEquipSol(sol.Id)).OrderByDescending(sol => sol.Rate);
        var postings = slots.Zip(idle).ToList();
        if (postings.Count == 0)
        {
            return;
        }

        player.Tap("CommonView/SoldierBtn");
        foreach (var (slot, sol) in postings)
        {
            player.Pick("SoldierWindow", sol.Id);
            player.Tap("SoldierWindow/Bg/BtnList/EquipBtn", $"SelectSoldierWindow/Bg/Sol{slot}Btn");
            Check.That(Army.GetEquipDic()[slot] == sol.Id);
        }

        player.Close("SoldierWindow");
    }

    /// <summary>Up to ten levels, if the gym and the purse allow any.</summary>
    public static void Train(this PatientPlayer player, Soldier sol)
    {
        if (Army.CanLvUp(sol.Id))
        {
            player.Use(BuildingTypes.Gym, "SolLvUpBtn", "SoldierLvUpWindow", () =>
            {
                player.Pick("SoldierLvUpWindow", sol.Id);
                Check.Raises(() => sol.Lv, () => player.Tap("SoldierLvUpWindow/Bg/LvUp10Btn"));
            });
        }
    }
}

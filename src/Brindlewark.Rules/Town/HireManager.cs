/*
 * Decides which hires are open, checks their price and room, and carries them out. Hire draws
 * through SoldierManager, pays through MaterialManager, and then adds to the AllSolGetCnt record.
 * The class keeps no state of its own.
 */
namespace Brindlewark.Rules.Town;

/// <summary>Which hires the employment office offers, and making them.</summary>
public sealed class HireManager
{
    private HireManager()
    {
    }

    public static HireManager Ins => GameRun.Single(() => new HireManager());

    /// <summary>
    /// At office level 1 without tickets, NewGrad is offered but MidCareerBs, which needs level 2,
    /// is not. Once a NewGradFreeTix is held, NewGradFree replaces NewGrad.
    /// </summary>
    public bool IsOffered(HireOffer offer) => offer.IsFree
        ? Holds(offer.Pays)
        : BuildingManager.Ins.GetBl(BuildingTypes.Employment).Lv >= offer.NeedLv && !(offer.Ticket is { } ticket && Holds(ticket));

    public bool CanPay(HireOffer offer, int cnt) => MaterialManager.Ins.IsEnough([offer.Cost(cnt)]);

    public bool CanHire(HireOffer offer, int cnt) => CanPay(offer, cnt) && SoldierManager.Ins.CanCreate(cnt);

    /// <summary>Draws the soldiers and pays for them. Without the price or the room for all of them, it hires nobody.</summary>
    public List<GachaItem> Hire(HireOffer offer, int cnt)
    {
        if (!CanHire(offer, cnt))
        {
            return [];
        }

        // ToList makes the draws happen here, once; left lazy, they would run after payment, and
        // again at each enumeration of the result.
        var hired = Enumerable.Range(0, cnt).Select(_ => Draw(offer.Draw)).ToList();
        MaterialManager.Ins.Pay([offer.Cost(cnt)]);
        RecodeManager.Ins.AddCnt(RecodeTypes.AllSolGetCnt, cnt);
        return hired;
    }

    private static bool Holds(MaterialType ticket) => MaterialManager.Ins.IsEnough(ticket, 1);

    private static GachaItem Draw(BtnType type)
    {
        var army = SoldierManager.Ins;
        // The type is tested first, so the other draws use up no random number.
        var isSpecial = type == BtnType.CreateExpert && RndCtrl.GetValue() < army.SpecialPer;
        var sol = type switch
        {
            BtnType.CreateNewGrad => army.CreateNewGrad(),
            BtnType.CreateNewGradFree => army.CreateNewGradFree(),
            BtnType.CreateMidCareer => army.CreateMidCareer(),
            _ => army.CreateExpert(isSpecial),
        };
        return new GachaItem(sol, isSpecial);
    }
}

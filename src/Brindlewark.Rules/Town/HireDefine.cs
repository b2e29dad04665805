/*
 * Sets the price per soldier, the office level and the displacing ticket of the hires that
 * HireManager checks and carries out.
 */
using static Brindlewark.Rules.Inventory.MaterialType;
using static Brindlewark.Rules.Town.BtnType;

namespace Brindlewark.Rules.Town;

/// <summary>The employment office's offers, paid in brave stones (Bs), diamonds (Dm) or free tickets.</summary>
public static class HireDefine
{
    public static readonly HireOffer NewGrad       = new(CreateNewGrad,     BraveStone,       50,  1, NewGradFreeTix);
    /// <summary>
    /// HireManager does not test the level of a free offer; holding one ticket is enough.
    /// </summary>
    public static readonly HireOffer NewGradFree   = new(CreateNewGradFree, NewGradFreeTix,   1,   1);
    public static readonly HireOffer MidCareerBs   = new(CreateMidCareer,   BraveStone,       500, 2, MidCareerFreeTix);
    /// <summary>
    /// Names no ticket, so it can stay on offer beside MidCareerFree, while MidCareerBs gives way
    /// to it.
    /// </summary>
    public static readonly HireOffer MidCareerDm   = new(CreateMidCareer,   Diamond,          100, 2);
    public static readonly HireOffer MidCareerFree = new(CreateMidCareer,   MidCareerFreeTix, 1,   1);
    public static readonly HireOffer Expert        = new(CreateExpert,      Diamond,          500, 3, ExpertFreeTix);
    public static readonly HireOffer ExpertFree    = new(CreateExpert,      ExpertFreeTix,    1,   1);
}

namespace Brindlewark.Rules.Town;

/// <summary>One way to hire: a kind of draw and its price per soldier.</summary>
/// <param name="NeedLv">The employment office's level from which it is offered.</param>
/// <param name="Ticket">The free ticket that takes this offer's place while one is held.</param>
public sealed record HireOffer(BtnType Draw, MaterialType Pays, int Price, int NeedLv, MaterialType? Ticket = null)
{
    public bool IsFree => Pays is not (MaterialType.BraveStone or MaterialType.Diamond);

    public Mtrl Cost(int soldiers) => new(Pays, (long)Price * soldiers);
}

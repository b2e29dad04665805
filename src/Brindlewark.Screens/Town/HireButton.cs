/*
 * Ties one HireOffer to a priced button, whose state Show renews for a given number of soldiers.
 */
namespace Brindlewark.Screens.Town;

/// <summary>One of the employment office's offers with its price.</summary>
public sealed class HireButton : PriceButton
{
    public HireButton(string name, Lk caption, HireOffer offer)
        : base(name, caption, offer.IsFree ? "Tix" : offer.Pays == MaterialType.Diamond ? "Dm" : "Bs")
    {
        (Offer, Grow, Height) = (offer, 1, 128);
        Look = offer.IsFree ? Theme.MainButton : Theme.PlainButton;
    }

    public HireOffer Offer { get; }

    public void Show(int soldiers)
    {
        var office = HireManager.Ins;
        (Active, Interactable) = (office.IsOffered(Offer), office.CanHire(Offer, soldiers));
        // CanPay only colours the price here; whether the button takes a tap is up to CanHire.
        ShowPrice(Offer.Pays, $"× {Offer.Cost(soldiers).Cnt}", isLacking: !office.CanPay(Offer, soldiers));
    }
}

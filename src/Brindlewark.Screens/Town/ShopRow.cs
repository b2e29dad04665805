/*
 * Fills the common offer row with a shop article, its description and its price.
 */
namespace Brindlewark.Screens.Town;

/// <summary>One article on a shop's shelf.</summary>
public sealed class ShopRow : OfferRow
{
    private readonly Caption desc = new("Desc") { FontSize = 24 };

    public ShopRow()
        : base(pictureSide: 136, new PriceButton("BuyBtn", Lk.Buy), Lk.Bought) => Details.Children.Add(desc);

    public void Show(Shop article)
    {
        Show(article.Id, article.Img, article.Name, article.IsMax);
        (Active, desc.Text, Button.Interactable) = (!article.IsSaleOver, article.Desc, ShopManager.Ins.CanBuy(article.Id));
        // An article at its maximum cannot be bought either, but its price is not marked as
        // lacking, since funds are not the reason.
        Button.ShowPrice(article.NeedMtl.Type, article.NeedMtl.Cnt.Grouped(), isLacking: !Button.Interactable && !article.IsMax);
    }
}

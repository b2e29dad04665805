/*
 * Adds two buttons to the common town window, one opening the shop at its castle page and one
 * handing over to ExploreCtrl.
 */
namespace Brindlewark.Screens.Town;

/// <summary>The castle: the diamond shop and exploration.</summary>
public sealed class CastleWindow : WindowTown
{
    private CastleWindow()
        : base(BuildingTypes.Castle)
    {
        Msg.Phrase = Lk.CawWindow;
        AddService("StewardBtn", Lk.CawDiamondStore, ImgCtrl.GetMtl(MaterialType.Diamond), () => ShopWindow.Open(PageTypes.CastleShop));
        // Borrows the title of the help page on exploring.
        AddService("ExploreBtn", new Phrase(() => Lc.GetHeTtl(HelpTypes.Explore)), ImgCtrl.GetIcon("Map"), ExploreCtrl.Visit);
    }

    public static CastleWindow Ins => GameRun.Single(() => new CastleWindow());
}

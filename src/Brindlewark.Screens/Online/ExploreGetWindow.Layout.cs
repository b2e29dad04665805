/*
 * Builds the result window: a picture, the rows of counts and the OK button. Layout runs once,
 * from the constructor, and leaves the counts blank. Show later writes into exp, tresaure and the
 * captions in materials, and switches the picture between loading and chest.
 */
namespace Brindlewark.Screens.Online;

public sealed partial class ExploreGetWindow
{
    private const float LineHeight = 72;

    /// <summary>
    /// Filled by Material as the rows are made. Show loops over it, so a material with a row here
    /// gets its count without further code.
    /// </summary>
    private readonly Dictionary<MaterialType, Caption> materials = [];
    private readonly Caption exp = Count();
    private readonly Caption tresaure = Count();
    /// <summary>
    /// Far taller than the 288 box it sits in; the view clips it, and the shift of 88 decides which
    /// band is seen.
    /// </summary>
    private readonly Image scenery = new() { Width = 576, Height = 1024, Position = new(0, 88), Covers = true };
    private readonly GameButton okBtn = new("OkBtn", Lk.Ok) { Look = Theme.MainButton, Width = 320, FontSize = Theme.LargeText };

    /// <summary>
    /// Shares the view with chest; Show makes one of the two active, depending on whether the
    /// reward has come.
    /// </summary>
    private readonly Column loading = new("Loading")
    {
        Justify = Align.End,
        Padding = Theme.SmallGap,
        Children = { new WalkingKing(176), Caption.Outlined("Text", Theme.BodyText, Lk.Loading) },
    };

    private readonly Node chest = new()
    {
        Position = new(0, 32),
        Children =
        {
            new Image { Sprite = RsrcCtrl.LoadImg("Btl/Rays"), Side = 400 },
            new Image { Sprite = RsrcCtrl.LoadImg("Btl/TreasureGold"), Side = 176 },
            new Image { Sprite = ImgCtrl.GetCh(0, 0), Side = 176, Position = new(-176, 0) },
        },
    };

    private static Caption Count() => new("Cnt") { FontSize = Theme.LargeText, Wraps = false };

    /// <summary>
    /// The assignment hands the same caption to the dictionary and to the row, so text set through
    /// materials appears in the window. Call it once for each type: a second call would replace the
    /// entry, and the first row would no longer be updated.
    /// </summary>
    private Tally Material(MaterialType type) =>
        new($"{type}", ImgCtrl.GetMtl(type), materials[type] = Count(), LineHeight, new Phrase(() => Lc.Get(type)));

    private void Layout()
    {
        Ttl.Phrase = Lk.CawExploreResult;
        var view = new Node { ClipsChildren = true, Children = { scenery, loading, chest } };
        // Gold has a full row of its own, so it is not listed here; these four fill the grid two
        // by two.
        MaterialType[] stock = [MaterialType.Wood, MaterialType.Stone, MaterialType.Iron, MaterialType.Glass];
        Body.Children.Add(
            new Box { Style = Theme.PlateBox with { Radius = 8 }, Height = 288, Padding = 5, Children = { view } },
            new Column
            {
                Gap = Theme.SmallGap,
                Children =
                {
                    new Tally("Exp", ImgCtrl.GetIcon("Exp"), exp, LineHeight, new Phrase(() => "EXP")),
                    Material(MaterialType.Gold),
                    new Grid { Columns = 2, Gap = Theme.SmallGap, Children = { stock.Select(Material) } },
                    new Tally("Tresaure", RsrcCtrl.LoadImg("Btl/Treasure"), tresaure, LineHeight, Notice.Treasures),
                },
            },
            okBtn);
    }
}

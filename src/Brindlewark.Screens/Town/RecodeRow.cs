/*
 * Shows a lifetime record as a picture, a name and a count. Show takes the type and name from the
 * record, the picture from IconOf and the count from RecodeManager, so a row can be filled again
 * with another record.
 */
namespace Brindlewark.Screens.Town;

/// <summary>One lifetime record.</summary>
public sealed class RecodeRow : Box
{
    private readonly Image img = new("Img") { Side = 64 };
    private readonly Caption name = new("Name") { Grow = 1 };
    private readonly Caption cnt = new("Cnt") { FontSize = Theme.LargeText, Color = Theme.Trim, Wraps = false };

    public RecodeRow()
    {
        (Style, Flow, Padding, Gap) = (Theme.RaisedBox, Flow.Row, new Insets(12, 0, 20, 4), 12);
        Children.Add(img, name, cnt);
    }

    /// <summary>
    /// It uses no row, so a picture can be had without one. AllMaterial borrows the picture of
    /// wood, and a type without an arm of its own gets the skull, so a newly added type still has a
    /// picture instead of throwing.
    /// </summary>
    public static Sprite IconOf(RecodeTypes type) => type switch
    {
        RecodeTypes.AllDiamond => ImgCtrl.GetMtl(MaterialType.Diamond),
        RecodeTypes.AllBraveStone => ImgCtrl.GetMtl(MaterialType.BraveStone),
        RecodeTypes.AllMaterial => ImgCtrl.GetMtl(MaterialType.Wood),
        RecodeTypes.AllSolGetCnt => ImgCtrl.GetIcon("Soldier"),
        RecodeTypes.AllSolLvUpCnt => ImgCtrl.GetBl("Gym_1"),
        RecodeTypes.AllSolReinCnt => ImgCtrl.GetIcon("Star"),
        RecodeTypes.AllEqGetCnt => RsrcCtrl.LoadImg("Btl/Treasure"),
        RecodeTypes.AllEqLvUpCnt => ImgCtrl.GetIcon("Weapon"),
        RecodeTypes.MaxClearStage => ImgCtrl.GetIcon("Map"),
        RecodeTypes.ReinCnt => ImgCtrl.GetIcon("King"),
        RecodeTypes.AllUseSkillCnt => RsrcCtrl.LoadImg("Btl/Berserk"),
        RecodeTypes.AllShowMovie => RsrcCtrl.LoadImg("Ui/TreasureD"),
        RecodeTypes.AllFiltrationCnt => ImgCtrl.GetIcon("Item"),
        RecodeTypes.AllFusionCnt => RsrcCtrl.LoadImg("Btl/Burst"),
        RecodeTypes.AllSetGemCnt => ImgCtrl.GetIcon("Acce"),
        _ => ImgCtrl.GetIcon("Skull"),
    };

    public void Show(Recode record)
    {
        (Name, img.Sprite, name.Text) = ($"{record.Type}", IconOf(record.Type), record.Name);
        // The count is looked up by type at each call, so showing the same record again gives the
        // current figure.
        cnt.Text = RecodeManager.Ins.GetCnt(record.Type).Grouped();
    }
}

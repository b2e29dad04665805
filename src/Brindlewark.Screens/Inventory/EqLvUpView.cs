namespace Brindlewark.Screens.Inventory;

/// <summary>Raises a piece by one level or by up to ten.</summary>
public sealed class EqLvUpView : EqPanel
{
    private const int ManyLevels = 10;

    private readonly EqDetail detail = new("Detail", EqDetail.Shape.Large) { ShowsLockWhenEmpty = false, Grow = 1 };
    private readonly Gauge lvBar = new("LvBar", Theme.Mp) { Style = Gauge.TrackInWell };
    private readonly CostArea needMtl = new(Lk.NeedItemsAndUpVal);
    private readonly Caption upVal = new("UpVal") { Height = 44, FontSize = Theme.LargeText, Color = Theme.GoodText, Align = Align.Center };
    private readonly GameButton lvUpBtn = DoButton("LvUpBtn");
    private readonly GameButton lvUp10Btn = new("LvUp10Btn", new Phrase(() => $"{Lc.Get(Lk.Do)}x{ManyLevels}"))
    {
        FontSize = Theme.LargeText,
    };

    public EqLvUpView(EqWindow window)
        : base(window, EqWinTypes.LvUp, help: null)
    {
        detail.Children.Add(lvBar);
        needMtl.Children.Add(upVal);
        Children.Add(
            detail,
            new Node { Height = 148, Children = { needMtl } },
            new Grid { Columns = 2, Gap = Theme.Gap, Children = { lvUpBtn, lvUp10Btn } });
        lvUpBtn.OnTap(() => OnClickLvUpBtn(1), AudioManager.Ins.PlaySeLvUp);
        lvUp10Btn.OnTap(() => OnClickLvUpBtn(ManyLevels), AudioManager.Ins.PlaySeLvUp);
    }

    protected override void UpdateDtl()
    {
        detail.Show(Selected);
        lvBar.Active = Selected is not null;
        needMtl.Active = Selected?.Lv != EquipmentDefine.EQ_MAX_LV;
        if (Selected is not { } piece)
        {
            (lvUpBtn.Interactable, lvUp10Btn.Interactable, upVal.Text) = (false, false, "");
            needMtl.List.Clear();
            ShowRefusal(null);
            return;
        }

        var can = lvUpBtn.Interactable = lvUp10Btn.Interactable = Store.CanLvUp(piece.Id);
        var cap = Math.Min(Store.GetMaxLv(), EquipmentDefine.EQ_MAX_LV);
        (lvBar.Value, lvBar.Caption.Text) = (piece.Lv < cap ? (float)piece.Lv / cap : 1, $"Lv {piece.Lv} / {cap}");
        upVal.Text = $"{Lc.Get(piece.StType)} +{Store.GetNextUpVal(piece.Id)}";
        needMtl.List.ShowCosts(Store.GetLvUpNeedMtl(piece.Id));
        ShowRefusal(can ? null : !needMtl.Active ? Lk.LvUpMax : piece.Lv >= cap ? Lk.LvUpMax2 : Lk.LvUpNotEnoughItem);
    }

    private void OnClickLvUpBtn(int levels) => IfOffered(lvUpBtn, () =>
    {
        for (var i = 0; i < levels; i++)
        {
            Store.LvUp(Selected!.Id, false);
        }

        Store.Save();
        Common.UpdateChara();
    });
}

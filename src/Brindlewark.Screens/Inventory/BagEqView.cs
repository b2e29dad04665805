namespace Brindlewark.Screens.Inventory;

/// <summary>The bag's panel for equipment: sorts it, compares a piece with the one worn, and equips, locks or dismantles it.</summary>
public sealed partial class BagEqView : Node
{
    private readonly BagWindow window;

    public BagEqView(BagWindow window)
        : base("Eq")
    {
        this.window = window;
        Layout();
        sortDropdown.Changed += index =>
        {
            Store.SetSortType((SortType)index);
            UpdateContAndClearDtl();
        };
        selectingBtn.OnTap(ShowSelected);
        equipingBtn.OnTap(ShowEquipped);
        equipBtn.OnTap(() => WithSelected(Equip));
        lockBtn.OnTap(() => WithSelected(piece => Store.SwitchIsLock(piece.Id)));
        saleBtn.OnTap(() => WithSelected(_ =>
            MessageWindow.Ins.Confirm(Lc.Get(Lk.EqvDisConfirm), () => WithSelected(Dismantle), isLoss: true)));
        batchSaleBtn.OnTap(OpenBatchDismantle);
    }

    public static BagEqView Ins => BagWindow.Ins.EqPanel;

    public Equipment? Selected { get; private set; }

    private static EquipmentManager Store => EquipmentManager.Ins;

    public void Init()
    {
        Selected = null;
        ClearDtl();
    }

    /// <summary>Selects a piece, or nothing if that piece has left the bag.</summary>
    public void EqBtnOnClick(Equipment? piece)
    {
        Selected = piece is not null && Store.IsInBag(piece) ? piece : null;
        UpdateDtl(Selected, isComparing: false);
    }

    /// <summary>Redraws after a change that keeps the pieces.</summary>
    public void UpdateContAndDtl()
    {
        EqBtnOnClick(Selected);
        window.ChangePage();
    }

    /// <summary>Starts the tab afresh after a change of the order or of the pieces held.</summary>
    public void UpdateContAndClearDtl() => window.Init();

    /// <summary>Catches up with the battle, which changes the bag while the panel is open.</summary>
    public void Refresh()
    {
        if (Selected is { } piece && !Store.IsInBag(piece))
        {
            Init();
        }

        bagSize.Show(Lk.BagSize, Store.EqSize, Store.MaxBagSize);
        bagBar.Value = (float)Store.EqSize / Store.MaxBagSize;
        bagBar.FillStyle = Theme.FillOf(Store.CanGetEq() ? Theme.Mp : Theme.Hp);
    }

    private static void Equip(Equipment piece)
    {
        if (piece.EqType == EqTypes.Acce)
        {
            SelectAcceWindow.Ins.SelectedEq = piece;
            SelectAcceWindow.Ins.OpenWindow();
            return;
        }

        Store.Equip(piece.Id, EqTypes.None);
        Common.UpdateChara();
    }

    private static void OpenBatchDismantle()
    {
        if (SettingManager.Ins.IsDelEqDtl)
        {
            BatchDismantleDtlWindow.Ins.OpenWindow();
            return;
        }

        BatchDismantleWindow.Ins.SetDismList(Store.GetBatchDismantleEqList());
        BatchDismantleWindow.Ins.OpenWindow();
    }

    private void Dismantle(Equipment piece)
    {
        Store.Dismantle(piece.Id, EquipmentManager.FullYield, true);
        UpdateContAndClearDtl();
    }

    private void WithSelected(Action<Equipment> act)
    {
        if (Selected is { } piece && Store.IsInBag(piece))
        {
            act(piece);
        }

        UpdateContAndDtl();
    }

    /// <summary>Back from the worn piece to the selected one. With nothing selected the worn piece stays, since there is nothing to go back to.</summary>
    private void ShowSelected()
    {
        if (Selected is not null)
        {
            EqBtnOnClick(Selected);
        }
    }

    private void ShowEquipped()
    {
        if (Store.GetEquipEq(window.GetEqType()) is { } worn)
        {
            UpdateDtl(worn, isComparing: true);
        }
    }

    private void ClearDtl() => UpdateDtl(null, isComparing: false);

    private void UpdateDtl(Equipment? piece, bool isComparing)
    {
        dtl.Show(piece);
        saleMtl.ShowYields(piece is null ? [] : Store.GetDismantleMtl(piece.Id));
        (selectingBtn.IsChosen, equipingBtn.IsChosen, saleText.Active) = (!isComparing, isComparing, piece is not null);

        var target = isComparing ? null : piece;
        equipBtn.Interactable = target is { IsEquip: false };
        lockBtn.Interactable = target is not null;
        saleBtn.Interactable = target is { CanDismantle: true };
        reason.Show(piece switch
        {
            { IsEquip: true } => Lc.Get(Notice.WornPiece),
            { IsLock: true } => Lc.Get(Notice.LockedPiece),
            _ => "",
        });
    }
}

/*
 * Lists the soldiers at home and starts what can be done with them. Buttons that need a soldier go
 * through OnTapForSelected, the others through a plain tap. Dismissals wait for a confirmation and
 * then restart the list, while placing in the formation is left to SelectSoldierWindow.
 */
namespace Brindlewark.Screens.Army;

/// <summary>The roster: every soldier at home, to be placed in the formation, locked or dismissed.</summary>
public sealed partial class SoldierWindow : SoldierListWindow
{
    private SoldierWindow()
        : base(nameof(SoldierWindow), rows: 3)
    {
        Layout();
        OnTapForSelected(equipBtn, ChooseSlot);
        OnTapForSelected(lockBtn, sol => Army.SwitchLock(sol.Id));
        // The callback holds the soldier asked about, so a later change of selection does not
        // alter whom the answer concerns.
        OnTapForSelected(dismBtn, sol => MessageWindow.Ins.Confirm(Lc.Get(Lk.MW_MSG_SOL_DISM), () => Dismiss(sol), isLoss: true));
        batchDismBtn.OnTap(() => MessageWindow.Ins.Confirm(Lc.Get(Lk.MW_MSG_SOL_BATCH_DISM), BatchDismiss, isLoss: true));
        mySetBtn.OnTap(() => MySetSoldierWindow.Ins.OpenWindow());
        lvUpBtn.OnTap(() => SoldierLvUpWindow.Ins.OpenWindow());
        sortDropdown.Changed += Sort;
    }

    public static SoldierWindow Ins => GameRun.Single(() => new SoldierWindow());

    protected override void AfterOpenWindow()
    {
        base.AfterOpenWindow();
        // The way to training appears only once the gym has a level above 0, which is checked at
        // each opening.
        lvUpBtn.Active = BuildingManager.Ins.GetBl(BuildingTypes.Gym).Lv > 0;
    }

    protected override void AfterCloseWindow()
    {
        if (FarceManager.Ins.IsShowed(FarceTypes.Tutorial3))
        {
            FarceManager.Ins.Open(FarceTypes.Tutorial4);
        }
    }

    protected override void InitCont()
    {
        // The counts are renewed with the list, so they follow each redraw and page change.
        base.InitCont();
        equipSize.Show(Lk.PutCnt, Army.EquipCnt, Army.MaxEquipCnt);
        homeSize.Show(Lk.SolCnt, Army.SolCnt, Army.MaxHomeSize);
    }

    protected override void ShowActions(Soldier? sol)
    {
        equipBtn.Interactable = lockBtn.Interactable = sol is not null;
        dismBtn.Interactable = sol is not null && Army.CanDismiss(sol.Id);
        // The lock is named first: a soldier both locked and in the formation is reported as
        // locked.
        whyKept.Show(sol is null || dismBtn.Interactable ? "" : Lc.Get(sol.IsLock ? Notice.SolLocked : Notice.SolInFormation));
    }

    private static void ChooseSlot(Soldier sol)
    {
        SelectSoldierWindow.Ins.SelectedSolId = sol.Id;
        SelectSoldierWindow.Ins.OpenWindow();
    }

    private void Dismiss(Soldier sol)
    {
        // Checked again when the answer arrives. The soldier himself is tested before his id is
        // used, since an id may pass to another.
        if (Army.IsAtHome(sol) && Army.CanDismiss(sol.Id))
        {
            Army.Dismiss(sol.Id, true);
        }

        UpdateCont();
    }

    private void BatchDismiss()
    {
        Army.BatchDismiss();
        UpdateCont();
    }

    private void Sort(int option)
    {
        Army.SetSortType((SortType)option);
        UpdateCont();
    }
}

/*
 * Shows what the next level of the selected piece costs and adds, and raises it by one level or by
 * ten steps in a row. UpdateDtl either clears the area or fills it from the store, and sets both
 * buttons alike. A tap then repeats the store's single step, saves and refreshes the character.
 */
namespace Brindlewark.Screens.Inventory;

/// <summary>Raises a piece by one level or by up to ten.</summary>
public sealed class EqLvUpView : EqPanel
{
    private const int ManyLevels = 10;

    private readonly EqDetail detail = new("Detail", EqDetail.Shape.Large) { ShowsLockWhenEmpty = false, Grow = 1 };
    private readonly LvUpArea nextStep = new();
    private readonly GameButton lvUpBtn = GameButton.Main("LvUpBtn", Lk.Do);
    private readonly GameButton lvUp10Btn = new("LvUp10Btn", new Phrase(() => $"{Lc.Get(Lk.Do)}x{ManyLevels}"));

    public EqLvUpView(EqWindow window)
        : base(window, EqWinTypes.LvUp, help: null)
    {
        Children.Add(detail, nextStep, new ActionBar(null, lvUp10Btn, lvUpBtn));
        lvUpBtn.OnTap(() => OnClickLvUpBtn(1), AudioManager.Ins.PlaySeLvUp);
        lvUp10Btn.OnTap(() => OnClickLvUpBtn(ManyLevels), AudioManager.Ins.PlaySeLvUp);
    }

    /// <summary>
    /// The lower of two limits counts: what the store allows at present and the absolute maximum.
    /// </summary>
    private static int Cap => Math.Min(Store.GetMaxLv(), EquipmentDefine.EQ_MAX_LV);

    protected override void UpdateDtl()
    {
        detail.Show(Selected);
        nextStep.ShowProgress("Lv", Selected?.Lv, Cap);
        if (Selected is { } piece)
        {
            UpdateDetal(piece);
        }
        else
        {
            ClearDetal();
        }
    }

    private void ClearDetal()
    {
        lvUpBtn.Interactable = lvUp10Btn.Interactable = false;
        nextStep.ShowStep([], "");
        ShowRefusal(null);
    }

    private void UpdateDetal(Equipment piece)
    {
        // Both buttons ask about a single level, so the larger one is on even when only one more
        // level can be paid for.
        var can = lvUpBtn.Interactable = lvUp10Btn.Interactable = Store.CanLvUp(piece.Id);
        var isMastered = piece.Lv == EquipmentDefine.EQ_MAX_LV;
        nextStep.ShowStep(Store.GetLvUpNeedMtl(piece.Id), $"{Lc.Get(piece.StType)} +{Store.GetNextUpVal(piece.Id)}", isMastered);
        // The order matters, since a piece at the absolute maximum has also reached the cap. If
        // the store allows 40 and the absolute maximum is higher, a piece at 40 gets LvUpMax2.
        ShowRefusal(can ? null : isMastered ? Lk.LvUpMax : piece.Lv >= Cap ? Lk.LvUpMax2 : Lk.LvUpNotEnoughItem);
    }

    /// <summary>
    /// Checking lvUpBtn serves both buttons, because they are switched together.
    /// </summary>
    private void OnClickLvUpBtn(int upVal) => IfOffered(lvUpBtn, () =>
    {
        for (var i = 0; i < upVal; i++)
        {
            Store.LvUp(Selected!.Id, false);
        }

        // Saving comes once after the loop, for one level as for ten.
        Store.Save();
        Common.UpdateChara();
        ViewCtrl.ShakeUiScale(detail.Picture);
    });
}

/*
 * Serves two modes, levelling and reincarnation, chosen with SetWinType before the window opens.
 * AfterOpenWindow shows the buttons of the mode and starts the list. A tap acts on the selected
 * soldier and then redraws the window, which leads to ShowActions, where the conditions, the
 * refusal and the next step are worked out again.
 */
namespace Brindlewark.Screens.Army;

/// <summary>Training: raises a soldier's level, or reincarnates one who has reached the last.</summary>
public sealed partial class SoldierLvUpWindow : SoldierListWindow
{
    private const int ManyLevels = 10;

    private WinTypes winType;

    private SoldierLvUpWindow()
        : base(nameof(SoldierLvUpWindow), rows: 2)
    {
        Layout();
        OnTapForSelected(lvUpBtn, sol => LvUpBtnOnClick(sol, 1), AudioManager.Ins.PlaySeLvUp);
        OnTapForSelected(lvUp10Btn, sol => LvUpBtnOnClick(sol, ManyLevels), AudioManager.Ins.PlaySeLvUp);
        OnTapForSelected(reinBtn, Rein, AudioManager.Ins.PlaySeRein);
        KeepFresh(UpdateDetal);
    }

    public enum WinTypes
    {
        LvUp,
        Rein,
    }

    public static SoldierLvUpWindow Ins => GameRun.Single(() => new SoldierLvUpWindow());

    private bool IsRein => winType == WinTypes.Rein;

    /// <summary>The mode of the next opening, and of all that follow.</summary>
    public void SetWinType(WinTypes type) => winType = type;

    protected override void AfterOpenWindow()
    {
        Ttl.Phrase = IsRein ? Lk.SolReinTtl : Lk.SolLvUpTtl;
        (lvUpBtn.Active, lvUp10Btn.Active, reinBtn.Active) = (!IsRein, !IsRein, IsRein);
        base.AfterOpenWindow();
    }

    /// <summary>
    /// The roster may show levels changed here, so it is redrawn with its page and selection kept.
    /// </summary>
    protected override void AfterCloseWindow() => SoldierWindow.Ins.UpdateContAndDetal();

    protected override string CellText(Soldier sol) => sol.LvText;

    protected override void ShowActions(Soldier? sol)
    {
        // With nobody selected there is no refusal to show, yet the buttons are disabled all the
        // same.
        var refusal = sol is null ? null : IsRein ? WhyNoRein(sol) : WhyNoLvUp(sol);
        lvUpBtn.Interactable = lvUp10Btn.Interactable = reinBtn.Interactable = sol is not null && refusal is null;
        errorText.Show(refusal ?? "");
        var (label, reached, cap) = IsRein ? (Lc.Get(Lk.ReinCnt), sol?.ReinCnt, Army.GetMaxRein()) : ("Lv", sol?.Lv, Army.GetMaxLv());
        nextStep.ShowProgress(label, reached, cap);
        // With nobody selected, the material list and the skill text are empty.
        nextStep.ShowStep(
            sol is null ? [] : IsRein ? Army.GetNeedReinMtl(sol.Id) : Army.GetNeedLvUpMtl(sol.Id),
            string.Concat((sol?.Skills ?? []).Select(skill => $"{(IsRein ? skill.ReinDesc : skill.LvUpDesc)} ")),
            isMastered: !IsRein && sol?.Lv == SoldierDefine.MAX_SOL_LV);
    }

    /// <summary>
    /// The order of the tests picks the message. If GetMaxLv gives 50 and the last level is higher,
    /// a refused soldier at 40 lacks gold, while one at 50 has met the present cap.
    /// </summary>
    private static string? WhyNoLvUp(Soldier sol) =>
        Army.CanLvUp(sol.Id) ? null
        : sol.Lv == SoldierDefine.MAX_SOL_LV ? Lc.Get(Lk.LvUpMax)
        : Lc.Get(sol.Lv < Army.GetMaxLv() ? Lk.LvUpNotEnoughGold : Lk.LvUpMax3);

    /// <summary>
    /// The level is tested first, then the materials; when both are met, the limit is named as the
    /// reason.
    /// </summary>
    private static string? WhyNoRein(Soldier sol) =>
        Army.CanRein(sol.Id) ? null
        : sol.Lv != SoldierDefine.MAX_SOL_LV ? Lc.Get(Lk.LvUpNotEnoughLv)
        : MaterialManager.Ins.IsEnough(Army.GetNeedReinMtl(sol.Id)) ? Lc.Get(Notice.ReinLimit)
        : Lc.Get(Lk.LvUpNotEnoughItem);

    private void LvUpBtnOnClick(Soldier sol, int upVal)
    {
        // CanLvUp is asked before each level, so a request for ten stops after three if the fourth
        // is refused.
        for (; upVal > 0 && Army.CanLvUp(sol.Id); upVal--)
        {
            Army.LvUp(sol.Id, false);
        }

        // Saves once after the loop, even if no level was gained.
        Army.Save();
        ViewCtrl.ShakeUiScale(Detail.Portrait);
    }

    private static void Rein(Soldier sol)
    {
        if (Army.CanRein(sol.Id))
        {
            Army.Rein(sol.Id);
            MessageWindow.Ins.ShowOkWindow("", Lc.Format(Lk.ReinComp, sol.Name));
        }
    }
}

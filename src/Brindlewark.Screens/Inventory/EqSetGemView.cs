/*
 * Prices and carries out the gem work on the ability chosen in the base panel. UpdateWork shows
 * the cost and switches the button, and SetGems does the work. Both read the step of cntBtn
 * through GemCnt, so the amount priced is the amount spent.
 */
namespace Brindlewark.Screens.Inventory;

/// <summary>Raises one random ability of a piece with gems: 1, 10 or 100 at a tap.</summary>
public sealed class EqSetGemView : EqAbilityPanel
{
    private const int MostGems = 100;

    private readonly CostArea needMtl = new(Lk.NeedItems, rows: 2);
    private readonly GameButton setGemBtn = GameButton.Main("SetGemBtn", Lk.Do);
    private readonly StepButton cntBtn = new("CntBtn", MostGems);

    public EqSetGemView(EqWindow window)
        : base(window, EqWinTypes.SetGem, HelpTypes.SetGem, Lk.TargetSlect, EqDetail.Shape.Wide)
    {
        Children.Add(needMtl, new ActionBar(null, cntBtn, setGemBtn));
        cntBtn.Changed += Refresh;
        // The two ! rest on IfOffered, which refreshes first and runs this only while UpdateWork,
        // given an ability, has left the button on.
        setGemBtn.Clicked += () => IfOffered(setGemBtn, () => SetGems(Selected!, SelectedAbNo!.Value));
    }

    private int GemCnt => cntBtn.Step;

    public override void Init()
    {
        cntBtn.Step = 1;
        base.Init();
    }

    protected override Lk? UpdateWork(Ability? ability)
    {
        var refusal = ability is null ? null : Refusal(ability);
        setGemBtn.Interactable = ability is not null && refusal is null;
        needMtl.List.ShowLines(ability is null ? [] : NeedItemManager.Ins.GetSetGemNeedItem(ability.AbType).Select(CostLine));
        return refusal;
    }

    private (string, Sprite, string, bool) CostLine(NeedItem line, int index)
    {
        // The header shows the materials held, but not the gem stones.
        var need = (long)line.Cnt * GemCnt;
        // With Cnt 30 at step 10 the need is 300: holding 250 is marked as lacking, holding
        // exactly 300 is not.
        return ($"{index}", line.Img, line.IsMtl ? need.Grouped() : $"{need.Grouped()}({line.Held})", line.Held < need);
    }

    /// <summary>
    /// The maximum is tested first, so a finished ability reports that and not a shortage of items.
    /// </summary>
    private Lk? Refusal(Ability ability) =>
        !Store.CanSetGemCanUpVal(ability) ? Lk.IS_MAX_VAL : !Store.CanSetGemEnoughItem(ability, GemCnt) ? Lk.LvUpNotEnoughItem : null;

    private void SetGems(Equipment piece, int no)
    {
        AudioManager.Ins.PlaySeLvUp();
        RecodeManager.Ins.AddCnt(RecodeTypes.AllSetGemCnt, Store.SetGem(piece.Id, no, GemCnt));
        AbBtnOnClick(no);
        Common.UpdateChara();
    }
}

/*
 * Shows one achievement with its progress, its stars and a button for the diamond reward. Show
 * asks AchiveManager for the current figures, so calling it again is enough to update the row
 * after a claim.
 */
namespace Brindlewark.Screens.Town;

/// <summary>One achievement: the tiers claimed, the way to the next and its reward.</summary>
public sealed class AchiveRow : OfferRow
{
    private readonly Gauge progress = new("", Theme.Mp) { Caption = { Name = "NeedVal" } };
    private readonly StarRow tiers = new();

    public AchiveRow()
        : base(pictureSide: 104, new PriceButton("GetBtn", Lk.Get), new Phrase(() => "MAX")) => Details.Children.Add(progress, tiers);

    public void Show(Achive acv)
    {
        var manager = AchiveManager.Ins;
        var (value, need) = (manager.GetVal(acv.Id), manager.GetNeedVal(acv.Id));
        // Here MAX_CNT is a mark that no tier is left, not a real goal, so it is neither divided
        // by nor printed below.
        var isMax = need == AchiveDefine.MAX_CNT;
        Show(acv.Id, RecodeRow.IconOf(acv.Type), RecodeManager.Ins.GetName(acv.Type), isMax);
        // The cast keeps the fraction: 30 of 120 gives 0.25.
        progress.Value = isMax ? 1 : (float)value / need;
        progress.Caption.Text = isMax ? $"{value}/---" : $"{value.Grouped()}/{need.Grouped()}";
        tiers.Show(manager.GetCnt(acv.Id), acv.NeedVals.Count);
        Button.ShowPrice(MaterialType.Diamond, $"× {manager.GetRewardVal(acv.Id)}");
        Button.Interactable = manager.CanGetReward(acv.Id);
    }
}

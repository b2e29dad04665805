namespace Brindlewark.Screens.Kit;

/// <summary>How far a piece or a soldier has come, with the price and the gain of the next step, or a star when none is left.</summary>
public sealed class LvUpArea : Well
{
    private readonly Gauge progress = new("Progress", Theme.Mp) { Style = Gauge.TrackInWell };
    private readonly CostArea needMtl = new(Lk.NeedItemsAndUpVal) { Style = null, Padding = 0 };
    private readonly Caption upVal = new("UpVal") { Color = Theme.GoodText, Wraps = false, Height = 40 };
    private readonly Image mastered = new() { Sprite = ImgCtrl.GetIcon("Star"), Side = 96 };

    public LvUpArea()
    {
        Justify = Align.Center;
        needMtl.Children.Add(upVal);
        Children.Add(progress, new Node { Height = 128, Children = { needMtl, mastered } });
    }

    /// <param name="reached">Null while nothing is selected.</param>
    public void ShowProgress(string label, int? reached, int cap)
    {
        progress.Value = (float)(reached ?? 0) / cap;
        progress.Caption.Text = $"{label} {(reached is null ? "-" : $"{reached}")} / {cap}";
    }

    public void ShowStep(IEnumerable<Mtrl> costs, string gain, bool isMastered = false)
    {
        needMtl.List.ShowCosts(costs);
        (upVal.Text, needMtl.Active, mastered.Active) = (gain, !isMastered, isMastered);
    }
}

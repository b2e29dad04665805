namespace Brindlewark.Screens.Town;

/// <summary>Progress by steps: a bright star for each one reached and a dark star for each one left.</summary>
public sealed class StarRow : Row
{
    private const float StarSide = 30;

    private (int Reached, int Total) shown;

    public void Show(int reached, int total)
    {
        if (shown == (reached, total))
        {
            return;
        }

        shown = (reached, total);
        Children.Clear();
        Children.Add(Enumerable.Range(0, total).Select(step => new Image
        {
            Sprite = ImgCtrl.GetIcon("Star"),
            Side = StarSide,
            Overlay = step < reached ? default : Theme.Ink.WithAlpha(190),
        }));
    }
}

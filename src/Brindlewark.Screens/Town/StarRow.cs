namespace Brindlewark.Screens.Town;

/// <summary>Progress by steps: a bright star for each one reached and a dark star for each one left.</summary>
public sealed class StarRow : Row
{
    private const float StarSide = 30;

    public void Show(int reached, int total)
    {
        Children.Clear();
        Children.Add(Enumerable.Range(0, total).Select(step => new Image
        {
            Sprite = ImgCtrl.GetIcon("Star"),
            Side = StarSide,
            Overlay = step < reached ? default : Theme.Ink.WithAlpha(190),
        }));
    }
}

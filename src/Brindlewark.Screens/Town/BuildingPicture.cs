namespace Brindlewark.Screens.Town;

/// <summary>A building, "Img", on a meadow, with a star for each level that it can reach.</summary>
public sealed class BuildingPicture : Image
{
    private readonly Image img = new("Img") { Margin = new(0, 6, 0, 20) };
    private readonly StarRow stars = new();

    public BuildingPicture(bool isSmall = false)
    {
        (Sprite, Width, Height) = (RsrcCtrl.LoadImg("Bl/Meadow"), isSmall ? 288 : 576, isSmall ? 150 : 300);
        var plate = new Box { Style = Theme.PlateBox, Padding = new(12, 5), Anchor = Anchor.Center, Children = { stars } };
        Children.Add(img, new Node { Anchor = Anchor.Bottom, Position = new(0, 10), Children = { plate } });
    }

    public void Show(Sprite picture, int lv, int maxLv)
    {
        img.Sprite = picture;
        stars.Show(lv, maxLv);
    }
}

namespace Brindlewark.Screens.Town;

/// <summary>A building, "Img", on a meadow, with a star for each level that it can reach.</summary>
public sealed class BuildingPicture : Image
{
    private readonly Image img = new("Img") { Margin = new(0, 8, 0, 20) };
    private readonly StarRow stars = new() { Anchor = Anchor.Bottom, Justify = Align.Center, Margin = new(0, 8) };

    public BuildingPicture(bool isSmall = false)
    {
        (Sprite, Width, Height) = (RsrcCtrl.LoadImg("Bl/Meadow"), isSmall ? 288 : 576, isSmall ? 150 : 300);
        Children.Add(img, stars);
    }

    public void Show(Sprite picture, int lv, int maxLv)
    {
        img.Sprite = picture;
        stars.Show(lv, maxLv);
    }
}

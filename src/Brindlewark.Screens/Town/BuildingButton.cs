namespace Brindlewark.Screens.Town;

/// <summary>A building standing in the town, above its name plate. It lights up under the pointer and sinks when pressed.</summary>
public sealed class BuildingButton : Button
{
    /// <summary>How far down its picture a building meets the ground.</summary>
    private const float BaseShare = 0.95f;
    private const float PlateWidth = 184, PlateHeight = 44;

    private static readonly BoxStyle LitPlate = Theme.PlateBox with { Fill = Theme.Ribbon };

    private readonly Image img = new("Img") { Anchor = Anchor.Top };
    private readonly Box plate = new("Frame") { Style = Theme.PlateBox, Width = PlateWidth, Height = PlateHeight, Anchor = Anchor.Bottom };

    public BuildingButton(BuildingTypes type, Vector2 foot, float side)
        : base($"{type}Btn")
    {
        Type = type;
        (Anchor, Position) = (Anchor.TopLeft, foot - new Vector2(side / 2, side * BaseShare));
        (Width, Height, img.Height) = (side, (side * BaseShare) + PlateHeight, side);
        plate.Children.Add(new Caption("Text", type) { FontSize = 24, Align = Align.Center, Wraps = false, Margin = new(12, 0) });
        Children.Add(img, plate);
    }

    public BuildingTypes Type { get; }

    public Sprite? Picture { get => img.Sprite; set => img.Sprite = value; }

    protected override void OnStateChanged()
    {
        var isLit = IsHovered || IsPressed;
        (img.Overlay, plate.Style) = isLit ? (Theme.Sheen, LitPlate) : (default, Theme.PlateBox);
        img.Offset = new Vector2(0, IsPressed ? 3 : IsHovered ? -5 : 0);
    }
}

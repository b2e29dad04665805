namespace Brindlewark.Screens.Kit;

/// <summary>The square cell of every list of pieces, items and soldiers: a picture in its grade's frame, with a line of text and two marks.</summary>
public class IconCell : Button
{
    private const float GlowPeriod = 1.2f;

    private readonly GradeFrame frame = new();
    private readonly Image img = new("Img") { Margin = 10 };
    private readonly Image emblem = new() { Margin = 20, Alpha = Theme.Faded, Active = false };
    private readonly Caption lv = new("Lv") { FontSize = Theme.SmallText, Wraps = false };
    private readonly Image lockImg = new("LocImg") { Side = 30, Anchor = Anchor.TopRight, Margin = 2 };
    private readonly Image equipImg = new("EquipImg") { Side = 32, Anchor = Anchor.TopLeft, Margin = 2 };
    private readonly Caption equipTxt = Caption.Outlined("EquipTxt", Theme.SmallText);
    private readonly Box lvPlate = Plate(Theme.Ink.WithAlpha(215), Anchor.BottomRight);
    private readonly Box equipPlate = Plate(Theme.MainButton.Normal.Fill, Anchor.TopLeft);

    private readonly Box glow = new()
    {
        Style = new BoxStyle(Theme.Text, 22),
        Margin = -6,
        Active = false,
        Animator = new Animator((node, time) => node.Alpha = 1 - (0.4f * Ease.Wave(time, GlowPeriod))),
    };

    public IconCell(float side, string name = "")
        : base(name)
    {
        Side = side;
        lvPlate.Children.Add(lv);
        equipPlate.Children.Add(equipTxt);
        Children.Add(glow, frame, img, emblem, lvPlate, lockImg, equipImg, equipPlate);
    }

    /// <summary>The id of what the cell shows, which is also its name in a list.</summary>
    public int Id
    {
        get;
        set => Name = $"{field = value}";
    }

    public bool IsSelected { get => glow.Active; set => glow.Active = value; }

    /// <summary>A cell that only shows, as in a detail block: it does not answer the pointer.</summary>
    public static IconCell Still(float side, string name = "Base") => new(side, name) { TakesInput = false };

    /// <param name="isLock">Null shows no lock at all.</param>
    /// <param name="equipText">A soldier's place in the formation, shown instead of the equipped mark.</param>
    public void Show(Sprite picture, Grades grade, string text = "", bool? isLock = null, bool isEquip = false, string equipText = "")
    {
        Draw(picture, grade, text, isLock, isEquip, equipText);
        emblem.Active = false;
    }

    /// <summary>The bare frame, with a faded picture of what belongs in it.</summary>
    public void ShowEmpty(Sprite kind, bool? isLock = null)
    {
        Draw(ImgCtrl.GetNone(), Grades.N, "", isLock, false, "");
        (emblem.Sprite, emblem.Active) = (kind, true);
    }

    /// <summary>A tap plays the button sound, pops the cell and hands over its id.</summary>
    public void OnPick(Action<int> pick) => this.OnTap(() =>
    {
        ViewCtrl.ShakeUiScale(this);
        pick(Id);
    });

    protected override void OnStateChanged() => img.Offset = new Vector2(0, IsPressed ? 2 : IsHovered && Interactable ? -3 : 0);

    /// <summary>Keeps a short text legible over the ornate frames.</summary>
    private static Box Plate(Color color, Anchor corner) => new()
    {
        Style = new BoxStyle(color, 10) { Outline = Theme.Ink, OutlineWidth = 2 },
        Anchor = corner,
        Padding = new(5, 0),
        Margin = 2,
        Active = false,
    };

    private void Draw(Sprite picture, Grades grade, string text, bool? isLock, bool isEquip, string equipText)
    {
        (img.Sprite, frame.Grade, lv.Text, equipTxt.Text) = (picture, grade, text, equipText);
        (lvPlate.Active, equipPlate.Active) = (text.Length > 0, equipText.Length > 0);
        lockImg.Sprite = isLock is { } locked ? ImgCtrl.GetLock(locked) : ImgCtrl.GetNone();
        equipImg.Sprite = ImgCtrl.GetEquip(isEquip);
    }
}

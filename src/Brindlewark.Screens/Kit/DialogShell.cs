namespace Brindlewark.Screens.Kit;

/// <summary>The frame of every window and message box: a dimmed backdrop that leaves the header lit, and the panel "Bg" with its ribbon.</summary>
public sealed class DialogShell : Node
{
    public const float FullWidth = 704;

    private const float RibbonHeight = 72;

    public DialogShell(string name, WindowShape shape)
        : base(name)
    {
        TakesInput = true;
        if (shape == WindowShape.Bare)
        {
            var backdrop = new Button("Bg");
            backdrop.Clicked += () => Tapped?.Invoke();
            Children.Add(Body = Bg = backdrop);
            return;
        }

        var isFull = shape == WindowShape.Full;
        (Bg.Style, Bg.Width, Bg.Anchor) = (Theme.PanelBox, isFull ? FullWidth : 640, isFull ? Anchor.Fill : Anchor.Center);
        Bg.Margin = new(0, Theme.HeaderHeight + (RibbonHeight / 2), 0, Theme.SmallGap);
        Body = new Column { Padding = isFull ? new(24, 56, 24, 24) : new(32, 64, 32, 32), Gap = isFull ? 12 : Theme.Gap };
        Ribbon.Children.Add(new Image { Sprite = RsrcCtrl.LoadImg("Ui/Ribbon") }, Ttl);
        Bg.Children.Add(Body, Ribbon);
        Children.Add(new Box { Style = Theme.DimBox, Margin = new(0, MainScene.Ins.Hud.Active ? Theme.HeaderHeight : 0, 0, 0) }, Bg);
    }

    /// <summary>A bare window was tapped, anywhere.</summary>
    public event Action? Tapped;

    public Box Bg { get; } = new("Bg");

    /// <summary>Where the content goes: a column, or in a bare window the whole screen.</summary>
    public Node Body { get; }

    public Node Ribbon { get; } = new() { Width = 512, Height = RibbonHeight, Anchor = Anchor.Top, Position = new(0, -28) };

    public Caption Ttl { get; } = new("Ttl")
    {
        FontSize = Theme.TitleText,
        Align = Align.Center,
        Outline = Theme.Ink,
        Wraps = false,
        Margin = new(60, 2, 60, 14),
    };
}

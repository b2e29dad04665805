namespace Brindlewark.Screens.Town;

/// <summary>The frame of a building's window: its picture, a message, its own services and the way to its next level.</summary>
public abstract class WindowTown : Window
{
    private readonly BuildingPicture picture;
    private readonly ErrorLine maxNote = ErrorLine.Note("MaxText");
    private readonly GameButton backBtn = new("CloseBtn", Lk.Back) { Look = Theme.QuietButton, Width = 160 };
    private readonly GameButton lvUpBtn = new("LvUpBtn", icon: RsrcCtrl.LoadImg("Ui/ArrowUp")) { IconSide = 32 };

    /// <param name="shape">A full window needs its room for the services, so its picture is small and stands beside the message.</param>
    protected WindowTown(BuildingTypes blType, WindowShape shape = WindowShape.Dialog)
        : base($"{blType}Window", shape)
    {
        BlType = blType;
        (Win.Ribbon.Name, CloseBtn.Name) = ("TtlImg", "CrossBtn");
        var isFull = shape == WindowShape.Full;
        picture = new BuildingPicture(isSmall: isFull);
        var msgFrame = new Well("MsgFrame")
        {
            Grow = isFull ? 1 : 0,
            Padding = new(isFull ? Theme.SmallGap : Theme.Gap, 12),
            Justify = Align.Center,
            Children = { Msg },
        };
        Services.Grow = isFull ? 1 : 0;
        Body.Children.Add(
            new Node { Flow = isFull ? Flow.Row : Flow.Column, Gap = Theme.Gap, Children = { picture, msgFrame } },
            Services,
            new ActionBar(maxNote, backBtn, lvUpBtn));
        backBtn.OnTap(CloseWindow, AudioManager.Ins.PlaySeCancel);
        lvUpBtn.OnTap(OpenBuildUp);
    }

    public BuildingTypes BlType { get; }

    protected Building Building => BuildingManager.Ins.GetBl(BlType);

    protected Caption Msg { get; } = new("Text") { FontSize = 24, Align = Align.Center };

    protected Column Services { get; } = new() { Gap = 12 };

    /// <summary>Adds a wide button to the services; the first is the main one.</summary>
    protected GameButton AddService(string name, Phrase caption, Sprite icon, Action open)
    {
        var look = Services.Children.OfType<Button>().Any() ? Theme.PlainButton : Theme.MainButton;
        var button = new GameButton(name, caption, icon) { Look = look, Height = 96, IconSide = 64, FontSize = Theme.LargeText };
        button.OnTap(open);
        Services.Children.Add(button);
        return button;
    }

    protected sealed override void AfterOpenWindow()
    {
        Ttl.Text = $"{Building.Name} Lv {Building.Lv}";
        lvUpBtn.Caption.Text = $"[{Building.Name}]{Lc.Get(Lk.LevelUp)}";
        lvUpBtn.Interactable = Building.CanLvUp;
        maxNote.Show(Building.CanLvUp ? "" : Lc.Get(Lk.LvUpMax));
        picture.Show(Building.Img, Building.Lv, Building.MaxLv);
        AfterProcess();
    }

    /// <summary>The building's own part of every opening, and of the refresh after it has gained a level.</summary>
    protected virtual void AfterProcess()
    {
    }

    private void OpenBuildUp()
    {
        BuildingManager.Ins.SetSelectedType(BlType);
        BuildUpWindow.Ins.AfterLvUpAction = AfterOpenWindow;
        BuildUpWindow.Ins.OpenWindow();
    }
}

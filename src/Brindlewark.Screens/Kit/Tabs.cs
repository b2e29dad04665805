namespace Brindlewark.Screens.Kit;

/// <summary>The row of tabs "BtnList". Each tab is named after the key of its caption.</summary>
public sealed class Tabs : Grid
{
    public const float TabHeight = 84;

    private readonly List<GameButton> tabs;

    /// <summary>Each tab shows the icon that has its key's name.</summary>
    public Tabs(IEnumerable<Lk> captions)
        : this([.. captions.Select(key => (key, $"{key}"))])
    {
    }

    public Tabs(params (Lk Caption, string Icon)[] entries)
        : base("BtnList")
    {
        (Columns, Gap, Height) = (entries.Length, Theme.SmallGap, TabHeight);
        tabs =
        [
            .. entries.Select(entry => new GameButton($"{entry.Caption}Btn", entry.Caption, ImgCtrl.GetIcon(entry.Icon), Flow.Column)
            {
                Height = TabHeight,
                IconSide = 40,
                FontSize = Theme.SmallText,
            }),
        ];
        Children.Add(tabs);
        foreach (var (index, tab) in tabs.Index())
        {
            tab.Clicked += () => Chosen?.Invoke(index);
        }
    }

    /// <summary>A tab was tapped. The window plays the sound, and marks the tab once it shows it.</summary>
    public event Action<int>? Chosen;

    public void Mark(int index) => tabs.ForEach(tab => tab.IsChosen = tab == tabs[index]);
}

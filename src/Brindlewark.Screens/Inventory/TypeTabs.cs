namespace Brindlewark.Screens.Inventory;

/// <summary>The row of tabs "BtnList". Each tab takes its name and its icon from the key of its caption.</summary>
public sealed class TypeTabs : Grid
{
    public const float TabHeight = 84;

    private readonly List<GameButton> tabs;

    public TypeTabs(IReadOnlyList<Lk> captions)
        : base("BtnList")
    {
        (Columns, Gap, Height) = (captions.Count, Theme.SmallGap, TabHeight);
        tabs =
        [
            .. captions.Select(key => new GameButton($"{key}Btn", key, ImgCtrl.GetIcon($"{key}"), Flow.Column)
            {
                Height = TabHeight,
                IconSide = 40,
                FontSize = Theme.SmallText,
            }),
        ];
        Children.Add(tabs);
    }

    /// <summary>The captions of the four equipment types, from <see cref="EqTypes.Weapon"/> on.</summary>
    public static IReadOnlyList<Lk> EqCaptions { get; } = [Lk.Weapon, Lk.Armor, Lk.Shield, Lk.Acce];

    public void OnTap(Action<int> choose, Action? sound = null)
    {
        foreach (var (index, tab) in tabs.Index())
        {
            tab.OnTap(() => choose(index), sound);
        }
    }

    public void Mark(int index) => tabs.ForEach(tab => tab.IsChosen = tab == tabs[index]);
}

/*
 * Keeps a hidden row for each potion in Potions and a dictionary from item id to that row's
 * caption. ShowTime finds the caption by id, writes the seconds and switches the row on or off
 * through the caption's parent.
 */
namespace Brindlewark.Screens.Battle;

/// <summary>The seconds left of each potion that is working, one under the other.</summary>
public sealed class PotionCounters : Column, IPotionView
{
    /// <summary>
    /// The order here is the order on screen. An id that is not listed has no caption, and ShowTime
    /// throws for it.
    /// </summary>
    private static readonly (int ItemId, string Name)[] Potions =
    [
        (ItemDefine.POP_PORSION_A, "PopPorsionA"),
        (ItemDefine.POP_PORSION_B, "PopPorsionB"),
        (ItemDefine.ATK_PORSION, "AtkPorsion"),
        (ItemDefine.ATS_PORSION, "AtsPorsion"),
    ];

    private readonly Dictionary<int, Caption> counts = [];

    public PotionCounters()
    {
        Gap = 4;
        foreach (var (itemId, name) in Potions)
        {
            counts[itemId] = new Caption("Cnt") { Align = Align.End, Wraps = false, Grow = 1 };
            Children.Add(new Box(name)
            {
                Active = false,
                Style = Theme.PlateBox,
                Flow = Flow.Row,
                Width = 152,
                Height = 48,
                Padding = new(6, 0, 16, 0),
                Children = { new Image { Sprite = ImgCtrl.GetItem(itemId), Side = 40 }, counts[itemId] },
            });
        }
    }

    public bool IsOnScreen => ActiveInHierarchy;

    /// <summary>
    /// Zero still counts as working and shows "0"; a negative number hides the row. The caption
    /// must remain a direct child of its row, or the wrong node would be switched.
    /// </summary>
    public void ShowTime(int itemId, int seconds) => (counts[itemId].Text, counts[itemId].Parent!.Active) = ($"{seconds}", seconds >= 0);
}

namespace Brindlewark.Rules.Inventory;

/// <summary>The orders of the equipment and soldier lists: as obtained, by kind, by level, by number of abilities.</summary>
public enum SortType
{
    Get,
    Type,
    Lv_Up,
    Lv_Down,
    AbCnt_Up,
    AbCnt_Down,
}

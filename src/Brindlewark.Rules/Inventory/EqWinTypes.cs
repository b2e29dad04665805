namespace Brindlewark.Rules.Inventory;

/// <summary>The kinds of work on equipment, one panel each.</summary>
public enum EqWinTypes
{
    LvUp,
    Fusion,
    Filtration,
    SetGem,
    Box,
}

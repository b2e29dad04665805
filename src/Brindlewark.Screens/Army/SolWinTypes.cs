namespace Brindlewark.Screens.Army;

/// <summary>The panels of the soldier storage window.</summary>
public enum SolWinTypes
{
    Box,
}

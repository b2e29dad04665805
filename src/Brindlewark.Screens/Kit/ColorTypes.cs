namespace Brindlewark.Screens.Kit;

/// <summary>The named colours of <see cref="ColorCtrl"/>.</summary>
public enum ColorTypes
{
    LightBlue,
    Blue,
    Purple,
    Gold,
    Silver,
    Bronze,
    Green,
    Red,
    White,
    Black,
    Glay,
    Yellow,
    Orange,
    Clear,
}

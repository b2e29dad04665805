/*
 * Turns a colour name into its fixed colour value through a single switch, with a logged fallback
 * for values it has no arm for.
 */
namespace Brindlewark.Screens.Kit;

/// <summary>Named colours for tints and ailments.</summary>
public static class ColorCtrl
{
    public static Color Get(ColorTypes type) => type switch
    {
        ColorTypes.LightBlue => new Color(122, 245, 210),
        ColorTypes.Blue => new Color(0, 0, 255),
        ColorTypes.Purple => new Color(221, 126, 241),
        ColorTypes.Gold => new Color(255, 215, 0),
        ColorTypes.Silver => new Color(192, 192, 192),
        ColorTypes.Bronze => new Color(196, 112, 34),
        ColorTypes.Green => new Color(20, 187, 49),
        ColorTypes.Red => new Color(255, 0, 0),
        ColorTypes.White => new Color(255, 255, 255),
        ColorTypes.Black => new Color(0, 0, 0),
        ColorTypes.Glay => new Color(128, 128, 128, 128),
        ColorTypes.Yellow => new Color(255, 241, 0),
        ColorTypes.Orange => new Color(249, 144, 97),
        ColorTypes.Clear => default,
        _ => Unknown(type),
    };

    /// <summary>
    /// Reached by a value without an arm, such as a member newly added to ColorTypes. It logs the
    /// value and returns the same default as Clear, so the caller carries on without an exception.
    /// </summary>
    private static Color Unknown(ColorTypes type)
    {
        GameRun.Log($"未実装:{type}");
        return default;
    }
}

namespace Brindlewark.Engine.Scene;

/// <summary>
/// Where a node sits in the room its parent gives it. On an axis that the anchor does not name, the node stretches,
/// or is centred if it has a size of its own.
/// </summary>
public enum Anchor
{
    Fill,
    Center,
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,

    /// <summary>Centred on the parent's top left corner, so that <see cref="Node.Position"/> is the node's centre.</summary>
    Point,
}

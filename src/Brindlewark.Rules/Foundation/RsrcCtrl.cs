namespace Brindlewark.Rules.Foundation;

/// <summary>Resources by path.</summary>
public static class RsrcCtrl
{
    /// <summary>The picture below "Sprites/".</summary>
    public static Sprite LoadImg(string name) => new(name);
}

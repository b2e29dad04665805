namespace Brindlewark.Rules.Battle;

/// <summary>One area of five stages.</summary>
public sealed record Area(int No)
{
    public string Name => Lc.GetAreaName(No);

    public Sprite Img => ImgCtrl.GetArea(No);
}

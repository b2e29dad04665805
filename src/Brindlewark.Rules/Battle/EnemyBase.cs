namespace Brindlewark.Rules.Battle;

/// <summary>One kind of enemy. Its strength comes from the stage on which it is met.</summary>
public sealed record EnemyBase(int Id)
{
    public string Name => Lc.GetEnName(Id);

    public Sprite Img => ImgCtrl.GetEn(Id);
}

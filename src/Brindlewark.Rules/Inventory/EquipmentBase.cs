namespace Brindlewark.Rules.Inventory;

/// <summary>One kind of equipment. Its rate scales a piece's random bonus and every cost and yield.</summary>
public sealed class EquipmentBase(
    int id, int rate, int baseVal, float ats, EqTypes eqType, StType stType, EqRank eqRank, Ability[] fixedAbs) : Item(id, rate, baseVal)
{
    /// <summary>A weapon's seconds between two attacks; 0 for everything else.</summary>
    public float Ats { get; } = ats;

    /// <summary>Always two entries, of which either may be empty.</summary>
    public IReadOnlyList<Ability> FixedAbs { get; } = fixedAbs;

    public EqTypes EqType { get; } = eqType;

    /// <summary>The battle value that a worn piece raises.</summary>
    public StType StType { get; } = stType;

    public EqRank EqRank { get; } = eqRank;

    public override string Name => Lc.GetEqName(Id);

    public override string Desc => "";

    public override Sprite Img => ImgCtrl.GetEq(Id);
}

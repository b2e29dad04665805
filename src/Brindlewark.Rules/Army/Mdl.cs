namespace Brindlewark.Rules.Army;

/// <summary>One kind of medal and the copies held; each copy raises an ability of the king.</summary>
public sealed class Mdl(int id, Mdl.Types type, AbType upAbType, int upVal)
{
    /// <summary>The metal of a medal.</summary>
    public enum Types
    {
        Bronze,
        Sliver,
        Gold,
    }

    public int Id { get; } = id;

    public Types Type { get; } = type;

    public AbType UpAbType { get; } = upAbType;

    /// <summary>The value of one copy.</summary>
    public int UpVal { get; } = upVal;

    public int Cnt { get; internal set; }

    public int MaxCnt => Type switch
    {
        Types.Bronze => 20,
        Types.Sliver => 10,
        _ => 5,
    };

    /// <summary>What the copies held add to the ability.</summary>
    public int Val => UsedCnt * UpVal;

    /// <summary>The copies that count, in effect and in the book. A save written elsewhere may hold fewer than none or more than the cap.</summary>
    public int UsedCnt => Math.Clamp(Cnt, 0, MaxCnt);

    public bool HaveMdl => Cnt > 0;

    public bool CanAdd => Cnt < MaxCnt;

    public Sprite Img => ImgCtrl.GetMdl(HaveMdl ? Id : 0);

    public string Desc => HaveMdl ? Lc.Format(AbilityDefine.GetDesc(UpAbType), Val) : "???";

    public string CntText => Lc.Format("{0}/{1}", UsedCnt, MaxCnt);
}

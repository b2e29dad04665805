using System.Text.Json;

namespace Brindlewark.Rules.Inventory;

/// <summary>One piece of equipment that the player owns. Its changes are saved by <see cref="EquipmentManager"/>.</summary>
public sealed class Equipment
{
    private readonly EquipmentBase eqBase;

    // Kept until the piece changes, so that saving a bag of hundreds serialises only what is new.
    private string? json;

    /// <summary>A new piece at level 0 with a freshly drawn bonus.</summary>
    public Equipment(int id, int baseId, Grades grade, bool isGacha, IReadOnlyList<Ability> abilities)
        : this(id, baseId, 0, 0, grade, isGacha, abilities) => RndVal = RndCtrl.GetValue(0, (2 * Rate) + 1);

    public Equipment(int id, int baseId, int lv, int rndVal, Grades grade, bool isGacha, IReadOnlyList<Ability> abilities)
    {
        eqBase = EquipmentDefine.GetBase(baseId) ?? throw new ArgumentOutOfRangeException(nameof(baseId), baseId, "No such equipment.");
        (Id, Lv, RndVal, Grade, IsGacha, Abs) = (id, lv, rndVal, grade, isGacha, abilities);
    }

    /// <summary>An empty piece.</summary>
    internal Equipment()
        : this(0, 0, 0, 0, Grades.N, false, [])
    {
    }

    /// <summary>Unique over bag and box together; 0 only for an empty piece.</summary>
    public int Id { get; private set; }

    /// <summary>The slot in which the piece is worn: 1, or 1 to 3 for an accessory. 0 while it is not worn.</summary>
    public int EquipNo { get; private set; }

    public bool IsGacha { get; }

    public bool IsLock { get; private set; }

    public Grades Grade { get; }

    public int Lv { get; private set; }

    /// <summary>The random bonus on top of the kind's base value.</summary>
    public int RndVal { get; }

    /// <summary>The three slots for random abilities, empty ones included.</summary>
    public IReadOnlyList<Ability> Abs { get; }

    public int AbCnt => Abs.Count(ability => ability.AbType != AbType.None);

    public int BaseId => eqBase.Id;

    public int Rate => eqBase.Rate;

    public float Ats => eqBase.Ats;

    public IReadOnlyList<Ability> FixedAbs => eqBase.FixedAbs;

    public Sprite Img => eqBase.Img;

    public EqTypes EqType => eqBase.EqType;

    public StType StType => eqBase.StType;

    public EqRank EqRank => eqBase.EqRank;

    public bool IsEquip => EquipNo != 0;

    public bool CanDismantle => !IsEquip && !IsLock;

    /// <summary>The share of its first value that the piece gains with each level.</summary>
    public float Ration => Grade switch
    {
        Grades.R => 0.11f,
        Grades.SR => 0.12f,
        Grades.UR => 0.14f,
        _ => 0.10f,
    };

    public long Val => CalcVal(Lv);

    public long NextVal => CalcVal(Lv + 1);

    public string Name => Lv == 0 ? $"[{Grade}]{eqBase.Name}" : $"[{Grade}]{eqBase.Name} {LvText}";

    public string LvText => Lv == 0 ? "" : $"Lv {Lv}";

    public string ValText => $"{Lc.Get(Lk.Base)}{Lc.Get(StType)} {Val.Grouped()}";

    public string AtsText => EqType == EqTypes.Weapon ? Lc.Format("{0} {1:G7}{2}", Lc.Get(Lk.ATS), Ats, Lc.Get(Lk.Sec)) : "";

    public long CalcVal(int lv)
    {
        // A gift's bonus may be as large as an int, and the sum must not wrap round.
        float first = (long)eqBase.BaseVal + RndVal;
        return (long)(first + (first * (lv * Ration)));
    }

    public void SwitchLock()
    {
        IsLock = !IsLock;
        json = null;
    }

    public void SetEquip(int no)
    {
        EquipNo = no;
        json = null;
    }

    public void LvUp()
    {
        Lv++;
        json = null;
    }

    public void DelAb(int no)
    {
        Abs[no].Clear();
        json = null;
    }

    public void SetGem(int no)
    {
        Abs[no].SetGem();
        json = null;
    }

    internal void SetId(int id) => (Id, json) = (id, null);

    /// <exception cref="JsonException">No piece can be like the saved one.</exception>
    internal static Equipment SaveLoad(SavedEquipment? saved)
    {
        if (saved is not { Lv: >= 0 and <= EquipmentDefine.EQ_MAX_LV, EquipNo: >= 0 and <= EquipmentDefine.AcceSlots }
            || EquipmentDefine.GetBase(saved.BaseId) is null
            || Ability.LoadSave(saved.Abilities) is not { Count: EquipmentDefine.EQ_AB_CNT } abilities)
        {
            throw new JsonException($"A saved piece of equipment is damaged: {saved}");
        }

        return new Equipment(saved.Id, saved.BaseId, saved.Lv, saved.RndVal, saved.Grade, saved.IsGacha, abilities)
        {
            EquipNo = saved.EquipNo,
            IsLock = saved.IsLock,
        };
    }

    /// <summary>The piece as JSON.</summary>
    internal string SavePrep() =>
        json ??= Json.Write(new SavedEquipment(BaseId, RndVal, Lv, Ability.PrepSave(Abs), Id, EquipNo, IsGacha, IsLock, Grade));
}

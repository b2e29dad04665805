/*
 * Collects the king's bonuses into one total per ability type. Gather starts from the base values
 * and adds equipment, soldiers, purchases, medals and temporary boosts. Chara.SetStatus then reads
 * the totals through the indexer, Factor, GetStat and Ats, and ChTmpData.Set turns others into
 * reward and damage multipliers. The totals are a snapshot, so a change in any source needs a new
 * Gather, though Ats reads its scroll count from the shop when asked.
 */
namespace Brindlewark.Rules.Army;

/// <summary>Everything that strengthens the king at one moment, added up by ability type.</summary>
internal sealed class Bonuses
{
    private const int BaseHp = 100, BaseMp = 50;
    private const float UnarmedAts = 5, AtsCutPerScroll = 0.1f;
    private const int AdvertPercent = 300, GoldKeyPercent = 25, AtkPotionPercent = 20;

    /// <summary>
    /// The arrays are indexed by the number of the type, so AbType must run from 0 without gaps.
    /// </summary>
    private static readonly int TypeCount = Enum.GetValues<AbType>().Length;

    /// <summary>
    /// Val counts once per copy owned, and articles of one type add up: two SCROLL_GOLD and one
    /// CREST_DOLD give 15 on GoldPercent.
    /// </summary>
    private static readonly (int Article, AbType Type, int Val)[] Purchases =
    [
        (ShopDefine.SCROLL_STR, AbType.StrPlus, 10),
        (ShopDefine.SCROLL_INT, AbType.IntPlus, 10),
        (ShopDefine.SCROLL_VIT, AbType.VitPlus, 10),
        (ShopDefine.SCROLL_DEX, AbType.DexPlus, 10),
        (ShopDefine.SCROLL_LUK, AbType.LukPlus, 10),
        (ShopDefine.SCROLL_GOLD, AbType.GoldPercent, 5),
        (ShopDefine.SCROLL_EXP, AbType.ExpPercent, 5),
        (ShopDefine.CREST_HP, AbType.HpPercent, 5),
        (ShopDefine.CREST_MP, AbType.MpPercent, 5),
        (ShopDefine.CREST_DOLD, AbType.GoldPercent, 5),
        (ShopDefine.CREST_EXP, AbType.ExpPercent, 5),
        (ShopDefine.CREST_ATK, AbType.AtkPercent, 5),
        (ShopDefine.CREST_DEF, AbType.DefPercent, 5),
    ];

    private static readonly (int Skill, AbType Type)[] Boosts =
        [(SkillDefine.SKL102, AbType.AtkPercent), (SkillDefine.SKL103, AbType.DefPercent), (SkillDefine.SKL104, AbType.AtsPercent)];

    private readonly long[] totals = new long[TypeCount];

    // Medals for a base stat are kept apart, since they raise its fixed value when it has one.
    private readonly long[] statMedals = new long[TypeCount];

    /// <summary>
    /// Stays at the unarmed value unless a weapon is worn.
    /// </summary>
    private float weaponAts = UnarmedAts;

    private Bonuses()
    {
        (this[AbType.HpPlus], this[AbType.MpPlus]) = (BaseHp, BaseMp);
        // Atk, Def, Hit and Avo start at 1, before anything is worn or bought.
        this[AbType.AtkPlus] = this[AbType.DefPlus] = this[AbType.HitPlus] = this[AbType.AvoPlus] = 1;
    }

    /// <summary>The attack interval before ailments, potions and its lower limit.</summary>
    public float Ats =>
        weaponAts + weaponAts * (this[AbType.AtsPercent] / -100f) - ShopManager.Ins.GetShop(ShopDefine.SCROLL_ATS).Cnt * AtsCutPerScroll;

    public long this[AbType type]
    {
        get => totals[(int)type];
        private set => totals[(int)type] = value;
    }

    /// <summary>
    /// The steps only add or take a maximum and none reads another's result, so their order does
    /// not change the totals.
    /// </summary>
    public static Bonuses Gather()
    {
        var bonuses = new Bonuses();
        bonuses.AddEquipment();
        bonuses.AddSoldiers();
        bonuses.AddPurchases();
        bonuses.AddMedals();
        bonuses.AddBoosts();
        return bonuses;
    }

    /// <summary>A percentage total as a multiplier.</summary>
    public float Factor(AbType percent) => this[percent] / 100f + 1;

    /// <summary>Completes a base stat. The ability types for the five stats lie in the order of <see cref="State"/>.</summary>
    public BaseStat GetStat(State stat, long bought)
    {
        // Adding the stat's number to the first type works only while the StrPlus and FixedStr
        // runs both keep the order of State.
        var plusType = AbType.StrPlus + (int)stat;
        var (fixedVal, plus, medals) = (this[AbType.FixedStr + (int)stat], this[plusType], statMedals[(int)plusType]);
        // Medals go where they count. With 200 bought, 10 from medals and 7 plus, a fixed value of
        // 50 gives 60 + 7 = 67, and none gives 200 + 17 = 217.
        return fixedVal > 0 ? new BaseStat(bought, fixedVal + medals, plus) : new BaseStat(bought, 0, plus + medals);
    }

    /// <summary>
    /// A piece's main value counts several times over: an Hp piece with Val 40 adds 120 to HpPlus.
    /// A type not named here falls to SwrPlus.
    /// </summary>
    private static (AbType Type, int Factor) MainValue(StType type) => type switch
    {
        StType.Hp => (AbType.HpPlus, 3),
        StType.Mp => (AbType.MpPlus, 3),
        StType.Atk => (AbType.AtkPlus, 2),
        StType.Def => (AbType.DefPlus, 2),
        StType.Hit => (AbType.HitPlus, 2),
        StType.Avo => (AbType.AvoPlus, 2),
        StType.Cc => (AbType.CcPlus, 2),
        StType.Cd => (AbType.CdPlus, 2),
        StType.Cr => (AbType.CrPlus, 2),
        StType.Por => (AbType.PorPlus, 2),
        StType.Slr => (AbType.SlrPlus, 2),
        StType.Cor => (AbType.CorPlus, 2),
        _ => (AbType.SwrPlus, 2),
    };

    private void AddEquipment()
    {
        foreach (var piece in EquipmentManager.Ins.GetEquipEqList())
        {
            var (type, factor) = MainValue(piece.StType);
            this[type] += factor * piece.Val;
            if (piece.EqType == EqTypes.Weapon)
            {
                weaponAts = piece.Ats;
            }

            Add(piece.Abs);
            Add(piece.FixedAbs);
        }
    }

    private void AddSoldiers()
    {
        foreach (var sol in SoldierManager.Ins.GetEquipSolList())
        {
            Add(sol.Abs);
        }
    }

    private void Add(IReadOnlyList<Ability> abilities)
    {
        foreach (var ability in abilities)
        {
            // Fixed values replace a stat, so they do not add up: 30 and 50 give 50. As the total
            // starts at 0, one below 0 has no effect.
            if (ability.AbType is >= AbType.FixedStr and <= AbType.FixedLuk)
            {
                this[ability.AbType] = Math.Max(this[ability.AbType], ability.Val);
            }
            else if ((uint)ability.AbType < TypeCount)
            {
                this[ability.AbType] += ability.Val;
            }
        }
    }

    private void AddPurchases()
    {
        var shop = ShopManager.Ins;
        foreach (var (article, type, val) in Purchases)
        {
            this[type] += val * shop.GetShop(article).Cnt;
        }
    }

    private void AddMedals()
    {
        foreach (var mdl in MdlManager.Ins.GetMdlList())
        {
            // Medals for the five stats wait in statMedals until GetStat knows whether a fixed
            // value exists; the others join the totals at once.
            var sums = mdl.UpAbType is >= AbType.StrPlus and <= AbType.LukPlus ? statMedals : totals;
            sums[(int)mdl.UpAbType] += mdl.Val;
        }
    }

    private void AddBoosts()
    {
        var skills = SkillManager.Ins;
        foreach (var (id, type) in Boosts)
        {
            // Get is called only for a skill in use, and an idle one adds 0.
            this[type] += skills.IsUsing(id) ? (long)skills.Get(id)!.Val : 0;
        }

        // Adds 20 points to the percentage rather than multiplying the finished attack.
        this[AbType.AtkPercent] += TempData.AtkPorsionTime > 0 ? AtkPotionPercent : 0;

        // The two rewards add up before they are applied: both together give 325, which ChTmpData
        // turns into a factor of 4.25 when nothing else raises it.
        var rewards = (TempData.IsOnExpTreasure ? AdvertPercent : 0) + (AdsManager.Ins.HasGoldKey ? GoldKeyPercent : 0);
        this[AbType.ExpPercent] += rewards;
        this[AbType.GoldPercent] += rewards;
    }
}

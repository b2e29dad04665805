namespace Brindlewark.Rules.Town;

/// <summary>One shop article. How often it was bought is the level of a permanent bonus.</summary>
/// <param name="needCnt">The price of each purchase in turn; their number is the limit.</param>
public sealed class Shop(int id, MaterialType type, int needLv, IReadOnlyList<int> needCnt)
{
    public int Id { get; } = id;

    /// <summary>The level of the selling building from which the article is listed.</summary>
    public int NeedLv { get; } = needLv;

    public int Cnt { get; private set; }

    public int MaxCnt => needCnt.Count;

    public Sprite Img => ImgCtrl.GetSh(Id);

    public string Name => Lc.GetShopName(Id);

    public string Desc => NoLimitBuy ? Lc.GetShopDesc(Id) : $"{Lc.GetShopDesc(Id)}\n{Lc.Get(Lk.Have)} : {Cnt} / {MaxCnt}";

    public bool NoLimitBuy => Id is >= ShopDefine.FirstPotionId and <= ShopDefine.LastPotionId;

    public bool IsSaleOver => NoLimitBuy && TempData.PorsionTime < TempData.Now;

    public bool IsMax => !NoLimitBuy && Cnt >= MaxCnt;

    /// <summary>The price of the next purchase, or of the last one when none is left.</summary>
    public Mtrl NeedMtl => new(type, needCnt[Math.Clamp(Cnt, 0, MaxCnt - 1)]);

    /// <summary>A potion may be bought without end; its count stops at the end of its type rather than start again from 0.</summary>
    public void AddCnt(int val) => Cnt = Capped.Add(Cnt, val);
}

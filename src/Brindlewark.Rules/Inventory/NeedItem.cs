namespace Brindlewark.Rules.Inventory;

/// <summary>One line of what a gem costs.</summary>
/// <param name="Id">A <see cref="MaterialType"/> when <paramref name="IsMtl"/>, otherwise an item id.</param>
public sealed record NeedItem(int Id, bool IsMtl, int Cnt)
{
    public Sprite Img => IsMtl ? ImgCtrl.GetMtl((MaterialType)Id) : ImgCtrl.GetItem(Id);

    /// <summary>How many the player has.</summary>
    public long Held => IsMtl ? MaterialManager.Ins.GetCnt((MaterialType)Id) : ItemManager.Ins.GetCnt(Id);

    /// <summary>Pays this line for a number of gems, without saving.</summary>
    internal void Pay(int gems)
    {
        if (IsMtl)
        {
            MaterialManager.Ins.AddCnt((MaterialType)Id, -(long)Cnt * gems, false);
        }
        else
        {
            ItemManager.Ins.AddCnt(Id, -Cnt * gems, false);
        }
    }
}

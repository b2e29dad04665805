namespace Brindlewark.Rules.Inventory;

/// <summary>A row of the item table, and the base of the equipment table's rows. Its texts follow the language.</summary>
public class Item(int id, int rate, int baseVal)
{
    public int Id { get; } = id;

    public int Rate { get; } = rate;

    public int BaseVal { get; } = baseVal;

    public virtual string Name => Lc.GetItemName(Id);

    public virtual string Desc => Lc.Format(Lc.GetItemDesc(Id), BaseVal);

    public virtual Sprite Img => ImgCtrl.GetItem(Id);
}

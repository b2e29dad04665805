namespace Brindlewark.Rules.Inventory;

// Breaking pieces down for gold and material. Callers pass only pieces that can be dismantled.
public sealed partial class EquipmentManager
{
    /// <summary>A limit of <see cref="GetBatchDismantleDtl"/> that is switched off.</summary>
    public const int NoLimit = -1;

    /// <summary>The percentage of its yield that a piece usually gives.</summary>
    public const int FullYield = 100;

    public List<Mtrl> GetDismantleMtl(int id) => CraftingCosts.DismantleYield(Piece(id));

    /// <param name="upVal">The percentage of the yield that is paid.</param>
    public void Dismantle(int id, int upVal, bool isSave)
    {
        var piece = Piece(id);
        ReceiveYield(piece, upVal);
        TakeOutOfBag(piece);
        if (isSave)
        {
            Save();
            SaveMySet();
        }
    }

    public List<Equipment> GetBatchDismantleEqList() => bag.FindAll(piece => piece.CanDismantle);

    /// <summary>The dismantlable pieces up to a level, a grade and a number of abilities, of one type or (None) of all.</summary>
    public List<Equipment> GetBatchDismantleDtl(int lv, int gr, int abCnt, EqTypes type) => GetBatchDismantleEqList().FindAll(piece =>
        (lv == NoLimit || piece.Lv <= lv)
        && (gr == NoLimit || (int)piece.Grade <= gr)
        && (abCnt == NoLimit || piece.AbCnt <= abCnt)
        && (type == EqTypes.None || piece.EqType == type));

    public void BatchDismantle(IEnumerable<Equipment> pieces)
    {
        foreach (var id in pieces.Select(piece => piece.Id).ToList())
        {
            Dismantle(id, FullYield, false);
        }

        Save();
        SaveMySet();
    }

    private static void ReceiveYield(Equipment piece, int percent)
    {
        var divisor = (float)FullYield / percent;
        Materials.Receive(CraftingCosts.DismantleYield(piece).Select(line => line with { Cnt = (long)(line.Cnt / divisor) }));
    }
}

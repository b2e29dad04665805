namespace Brindlewark.Rules.Texts;

/// <summary>What the player receives for a story dialogue.</summary>
internal sealed record FarceGift(IReadOnlyList<Mtrl> Materials, (int Id, int Cnt)? Potions = null)
{
    public void Pay()
    {
        MaterialManager.Ins.Receive(Materials);
        if (Potions is var (id, cnt))
        {
            ItemManager.Ins.AddCnt(id, cnt, true);
        }
    }
}

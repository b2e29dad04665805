/*
 * Hands out chests and pays materials after a short delay. A chest is a callback built when it
 * drops: Drop runs it at once under auto-get, or else gives it to the view to run later.
 * ShowGetMtl queues a line and schedules one GrantOldest for it; as every delay is equal, paying
 * from the front keeps the order of sending.
 */
namespace Brindlewark.Rules.Battle;

/// <summary>What chests hold, and the materials that are still on their way to the counters.</summary>
public sealed class DropManager
{
    private const float GrantDelay = 0.7f;
    private const int KillsPerGoldChest = 3, GoldChestCoins = 10;

    private readonly Queue<Mtrl> underway = [];

    /// <summary>
    /// Quitting pays whatever is still queued, so materials already shown are not lost with their
    /// pending calls.
    /// </summary>
    private DropManager() => GameRun.Current.Host.Quitting += GrantAll;

    public static DropManager Ins => GameRun.Single(() => new DropManager());

    /// <summary>A chest with a piece of the current stage, wherever the player is when it is opened.</summary>
    public void DropTreasure()
    {
        var stageNo = StageManager.Ins.NowStage.No;
        Drop(isGold: false, () => OpenTreasure(stageNo));
    }

    public void DropTreasureGold(Enemy enemy, float goldPer)
    {
        // The sum is fixed when the chest drops, not when it is opened: 100 gold at a goldPer of
        // 1.5 makes 450.
        var gold = (long)(enemy.Gold * KillsPerGoldChest * goldPer);
        Drop(isGold: true, () =>
        {
            AudioManager.Ins.PlaySeGold();
            MaterialManager.Ins.AddCnt(MaterialType.Gold, gold, true);
            ShowGetMtl(MaterialType.Gold, GoldChestCoins);
        });
    }

    /// <summary>Sends materials on their way; they are paid as their icons reach the counter.</summary>
    public void ShowGetMtl(MaterialType type, int cnt)
    {
        IDropView.Ins?.ShowMtl(type, cnt);
        underway.Enqueue(new Mtrl(type, cnt));
        InvokeCtrl.Ins.Do(GrantOldest, GrantDelay);
    }

    internal static void Announce(string name) => IDropView.Ins?.ShowShortMsg(Lc.Format(Lk.BTL_GET_ITEM, name));

    private static void Drop(bool isGold, Action open)
    {
        if (SettingManager.Ins.IsAutoGet)
        {
            open();
        }
        else
        {
            IDropView.Ins?.PlaceTreasure(isGold, open);
        }
    }

    private static void OpenTreasure(int stageNo)
    {
        var store = EquipmentManager.Ins;
        // With no room no piece is made; the drop is dismantled for the same stage instead.
        if (!store.CanGetEq())
        {
            IDropView.Ins?.ShowShortMsg(Lc.Get(Lk.Msg_BagFull));
            store.DismantleDrop(stageNo);
            return;
        }

        var piece = store.CreateDropEquipment(stageNo, true);
        // Auto-get only names the piece in a short message, so play is not held up by the view of
        // it.
        if (SettingManager.Ins.IsAutoGet)
        {
            Announce(piece.Name);
        }
        else
        {
            IDropView.Ins?.ShowGetEq(piece);
        }
    }

    private void GrantOldest()
    {
        // A scheduled call can come after GrantAll has emptied the queue, and then does nothing.
        if (underway.TryDequeue(out var line))
        {
            MaterialManager.Ins.AddCnt(line.Type, line.Cnt, true);
        }
    }

    private void GrantAll()
    {
        while (underway.Count > 0)
        {
            GrantOldest();
        }
    }
}

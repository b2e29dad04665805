namespace Brindlewark.Rules.Online;

/// <summary>
/// Grants the entries of the server's gift list, such as "3_100/11_1000,2", whatever room there is. A long list is granted a
/// share in each frame, and the rest waits in the save, so that a kill neither loses an entry nor grants one twice.
/// </summary>
internal static class ServerGift
{
    /// <summary>The entries that wait, in the form of the server's list; and how many of its characters are granted.</summary>
    public const string SAVE_GIFT_LIST = "SAVE_GIFT_LIST", SAVE_GIFT_DONE = "SAVE_GIFT_DONE";

    // A frame's share takes about a tenth of a second; each entry's work is told in millionths of one. An item changes a
    // count, a material also the header's counter and a record, and a piece or a soldier is made and written out for its list.
    private const int WorkPerFrame = 100_000, WorkOfAnEntry = 1, WorkOfAnItem = 2, WorkOfAMaterial = 4, WorkOfAPieceOrSoldier = 15;

    private static Waiting Run => GameRun.Single(() => new Waiting());

    /// <summary>Grants a share of the list at once, and the rest in the frames that follow.</summary>
    public static void Grant(string list)
    {
        if (Run.List is { } waiting)
        {
            // The server has let go of these entries, so they are saved in this very frame.
            if (list.Length > 0)
            {
                (Run.List, Run.Done) = ($"{waiting[Run.Done..]}/{list}", 0);
                SaveWaiting();
            }

            return;
        }

        (Run.List, Run.Done) = (list, 0);
        GrantShare();
        if (Run.List is not null)
        {
            InvokeCtrl.Ins.Do(GrantRest());
        }
    }

    /// <summary>Goes on with what an earlier run left waiting.</summary>
    public static void Resume()
    {
        if (Run.List is not null || SaveDataCtrl.GetString(SAVE_GIFT_LIST, "") is not { Length: > 0 } list)
        {
            return;
        }

        // The list is always saved with its progress. Without the progress nothing tells how much of it was granted, so the
        // rest is dropped rather than all of it paid again.
        if (SaveDataCtrl.GetLong(SAVE_GIFT_DONE, -1) is not (>= 0 and var done))
        {
            SaveDataCtrl.Delete(SAVE_GIFT_LIST);
            SaveDataCtrl.Delete(SAVE_GIFT_DONE);
            return;
        }

        (Run.List, Run.Saved, Run.Done) = (list, list, (int)Math.Min(done, list.Length));
        InvokeCtrl.Ins.Do(GrantRest());
    }

    private static IEnumerator<Wait> GrantRest()
    {
        while (Run.List is not null)
        {
            yield return Wait.RealSeconds(0);
            GrantShare();
        }
    }

    /// <summary>Grants entries until a frame's work is done, and saves each store that they reach once, with what is left.</summary>
    private static void GrantShare()
    {
        var list = Run.List!;
        List<GiftEntry> gifts = [];
        var (start, work) = (Run.Done, 0);
        while (start <= list.Length && work < WorkPerFrame)
        {
            var end = list.IndexOf('/', start) is var mark and >= 0 ? mark : list.Length;
            if (GiftEntry.Read(list.AsSpan(start..end), out var gift) is null)
            {
                gifts.Add(gift!);
            }

            work += gift switch
            {
                GiftEntry.Piece or GiftEntry.Recruit => WorkOfAPieceOrSoldier,
                GiftEntry.Material => WorkOfAMaterial,
                GiftEntry.Item => WorkOfAnItem,
                _ => WorkOfAnEntry,
            };
            start = end + 1;
        }

        using (SaveDataCtrl.Hold())
        {
            var undo = Kept(gifts);
            try
            {
                Give(gifts);
            }
            catch
            {
                // Nothing of the share is saved, and the list waits from its start, so the next start grants it once with the rest.
                // What it changed in memory goes back too, or the next save of the same store would write it after all.
                undo();
                SaveDataCtrl.DropHeld();
                SaveWaiting();
                throw;
            }

            if (start > list.Length)
            {
                if (Run.Saved is not null)
                {
                    SaveDataCtrl.Delete(SAVE_GIFT_LIST);
                    SaveDataCtrl.Delete(SAVE_GIFT_DONE);
                }

                (Run.List, Run.Saved) = (null, null);
                return;
            }

            Run.Done = start;
            SaveWaiting();
        }
    }

    private static void SaveWaiting()
    {
        if (!ReferenceEquals(Run.Saved, Run.List))
        {
            SaveDataCtrl.SetString(SAVE_GIFT_LIST, Run.List!);
            Run.Saved = Run.List;
        }

        SaveDataCtrl.SetLong(SAVE_GIFT_DONE, Run.Done);
    }

    /// <summary>What puts each store that the entries reach back as it stands now.</summary>
    private static Action Kept(List<GiftEntry> gifts)
    {
        var (hasMaterial, hasItem, hasPiece, hasRecruit) = (false, false, false, false);
        foreach (var gift in gifts)
        {
            hasMaterial |= gift is GiftEntry.Material;
            hasItem |= gift is GiftEntry.Item;
            hasPiece |= gift is GiftEntry.Piece;
            hasRecruit |= gift is GiftEntry.Recruit;
        }

        List<Action> undo = [];
        if (hasMaterial)
        {
            // A material also raises a record.
            undo.AddRange([MaterialManager.Ins.Kept(), RecodeManager.Ins.Kept()]);
        }

        if (hasItem)
        {
            undo.Add(ItemManager.Ins.Kept());
        }

        if (hasPiece)
        {
            undo.Add(EquipmentManager.Ins.KeptBag());
        }

        if (hasRecruit)
        {
            undo.Add(SoldierManager.Ins.KeptHome());
        }

        return () => undo.ForEach(put => put());
    }

    private static void Give(List<GiftEntry> gifts)
    {
        foreach (var gift in gifts)
        {
            switch (gift)
            {
                case GiftEntry.Material material:
                    MaterialManager.Ins.AddCnt(material.Type, material.Cnt, false);
                    break;
                case GiftEntry.Item item:
                    ItemManager.Ins.AddCnt(item.Id, item.Cnt, false);
                    break;
            }
        }

        // Only soldiers draw at random, and they are made in the order of the list.
        if (gifts.OfType<GiftEntry.Piece>().ToList() is { Count: > 0 } pieces)
        {
            EquipmentManager.Ins.Create(pieces.Select(piece => (Func<int, Equipment>)piece.Make));
        }

        if (gifts.OfType<GiftEntry.Recruit>().ToList() is { Count: > 0 } recruits)
        {
            SoldierManager.Ins.Create(recruits.Select(recruit => (Func<int, Soldier>)recruit.Make));
        }

        if (gifts.Any(gift => gift is GiftEntry.Material))
        {
            MaterialManager.Ins.Save();
        }

        if (gifts.Any(gift => gift is GiftEntry.Item))
        {
            ItemManager.Ins.Save();
        }
    }

    private sealed class Waiting
    {
        /// <summary>The list being granted, or null.</summary>
        public string? List { get; set; }

        /// <summary>Where the next entry to grant begins.</summary>
        public int Done { get; set; }

        /// <summary>The list that the save holds, or null.</summary>
        public string? Saved { get; set; }
    }
}

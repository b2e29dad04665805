using System.Globalization;
using static Brindlewark.Rules.Inventory.MaterialType;

namespace Brindlewark.Rules.Inventory;

/// <summary>
/// The player's currencies, building materials and tickets. Counts are clamped only at the ends of a long: whoever pays tests first.
/// </summary>
public sealed class MaterialManager
{
    public const string SAVE_MATERIAL = "SAVE_MATERIAL";

    private static readonly MaterialType[] SavedOrder =
        [Gold, BraveStone, Diamond, Wood, Stone, Iron, Glass, NewGradFreeTix, MidCareerFreeTix, ExpertFreeTix];

    private readonly Dictionary<MaterialType, long> counts;

    private MaterialManager() => counts = StoredCounts.Load(SAVE_MATERIAL, SavedOrder, _ => 0L);

    public static MaterialManager Ins => GameRun.Single(() => new MaterialManager());

    public long GetCnt(MaterialType type) => counts[type];

    /// <summary>The four building materials added up, as the ranking takes them.</summary>
    public string GetMtlCnt() => Capped.Sum(counts[Wood], counts[Stone], counts[Iron], counts[Glass]).ToString(CultureInfo.InvariantCulture);

    public bool IsEnough(MaterialType type, long cnt) => counts[type] >= cnt;

    public bool IsEnough(IEnumerable<Mtrl> cost) => cost.All(line => IsEnough(line.Type, line.Cnt));

    public void AddCnt(MaterialType type, long cnt, bool isSave)
    {
        // The header counts up from what is held now, so it hears of the change first.
        IHud.Ins?.UpdateUpItem(type, cnt);
        counts[type] = Capped.Add(counts[type], cnt);
        if (isSave)
        {
            Save();
        }

        if (cnt > 0 && RecordOf(type) is { } record)
        {
            RecodeManager.Ins.AddCnt(record, cnt);
        }
    }

    /// <summary>Takes every line of a cost, then saves once.</summary>
    public void Pay(IEnumerable<Mtrl> cost) => Receive(cost.Select(line => line with { Cnt = -line.Cnt }));

    /// <summary>Adds every line of a yield, then saves once.</summary>
    public void Receive(IEnumerable<Mtrl> yield)
    {
        foreach (var line in yield)
        {
            AddCnt(line.Type, line.Cnt, false);
        }

        Save();
    }

    public void Save() => SaveDataCtrl.SetJson(SAVE_MATERIAL, counts);

    /// <summary>What puts every count back as it stands now; the records that the changes raised are the records' own.</summary>
    internal Action Kept() => StoredCounts.Kept(counts);

    private static RecodeTypes? RecordOf(MaterialType type) => type switch
    {
        Diamond => RecodeTypes.AllDiamond,
        BraveStone => RecodeTypes.AllBraveStone,
        Wood or Stone or Iron or Glass => RecodeTypes.AllMaterial,
        _ => null,
    };
}

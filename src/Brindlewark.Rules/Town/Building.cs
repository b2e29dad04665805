namespace Brindlewark.Rules.Town;

/// <summary>One building of the town. Level 0 is an empty plot.</summary>
/// <param name="needMaterials">Entry L is the cost of going from level L to the next; their number is the highest level.</param>
public sealed class Building(BuildingTypes type, int lv, IReadOnlyList<IReadOnlyList<Mtrl>> needMaterials)
{
    private const int LevelsPerPicture = 10;

    public BuildingTypes Type { get; } = type;

    public int Lv { get; private set; } = lv;

    public int MaxLv => needMaterials.Count;

    public string Name => Lc.Get(Type);

    /// <summary>Whether a higher level exists, affordable or not.</summary>
    public bool CanLvUp => Lv < MaxLv;

    /// <summary>The cost of the next level; empty at the top.</summary>
    public IReadOnlyList<Mtrl> NeedMaterials => needMaterials.ElementAtOrDefault(Lv) ?? [];

    public Sprite Img => ImgAt(Lv);

    public Sprite NextImg => ImgAt(Lv + 1);

    public void SetLv(int level) => Lv = level;

    public void LvUp() => Lv++;

    private Sprite ImgAt(int level) =>
        ImgCtrl.GetBl(level <= 0 ? "None" : $"{Type}_{((Math.Min(level, MaxLv) - 1) / LevelsPerPicture) + 1}");
}

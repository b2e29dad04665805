namespace Brindlewark.Rules.Tests;

/// <summary>Short ways to put the current run's stores into a state.</summary>
internal static class Given
{
    public const long Plenty = 1_000_000_000;

    public static void Riches() => MaterialManager.Ins.Receive(Enum.GetValues<MaterialType>().Select(type => new Mtrl(type, Plenty)));

    /// <summary>A new bag piece, saved, whose abilities are all of value 1.</summary>
    public static Equipment Piece(int baseId, Grades grade = Grades.N, int lv = 0, int rndVal = 0, params AbType[] abilities)
    {
        var (a, b, c) = (abilities.ElementAtOrDefault(0), abilities.ElementAtOrDefault(1), abilities.ElementAtOrDefault(2));
        return EquipmentManager.Ins.Create(baseId, grade, lv, rndVal, a, Val(a), b, Val(b), c, Val(c), true);

        static int Val(AbType type) => type == AbType.None ? 0 : 1;
    }
}

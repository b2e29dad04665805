namespace Brindlewark.Rules.Battle;

/// <summary>The kinds of enemy. Each area has twelve ids in a row: nine of the rank and file, two sub-bosses and the boss.</summary>
public static class EnemyDefine
{
    private const int NomalsPerArea = 9, SubBossesPerArea = 2, KindsPerArea = NomalsPerArea + SubBossesPerArea + 1;

    private static readonly EnemyBase[] Rows =
        [.. Enumerable.Range(1, StageDefine.AreaCount * KindsPerArea).Select(id => new EnemyBase(id))];

    public static EnemyBase? GetBase(int id) => Rows.ElementAtOrDefault(id - 1);

    public static IReadOnlyList<int> GetIds(int areaNo, EnemyType type)
    {
        int[] ids = [.. Enumerable.Range(((areaNo - 1) * KindsPerArea) + 1, KindsPerArea)];
        return type switch
        {
            EnemyType.Nomal   => ids[..NomalsPerArea],
            EnemyType.SubBoss => ids[NomalsPerArea..^1],
            _                 => ids[^1..],
        };
    }
}

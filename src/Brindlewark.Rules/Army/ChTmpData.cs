namespace Brindlewark.Rules.Army;

/// <summary>What the king's bonuses do to a battle's rewards and damage, as of his last recomputation.</summary>
public static class ChTmpData
{
    private const float MaxChestChance = 0.25f, MaxGoldChestVal = 5, MinDmgTaken = 0.2f, MinEnemyHp = 0.5f;

    /// <summary>Multiplies the gold of a kill.</summary>
    public static float GoldUp => Run.GoldUp;

    /// <summary>Multiplies the experience of a kill.</summary>
    public static float ExpUp => Run.ExpUp;

    /// <summary>Is added to the chance of a chest.</summary>
    public static float GetTreasure => Run.GetTreasure;

    /// <summary>Is added to the chance of a gold chest.</summary>
    public static float GetGoldTreasure => Run.GetGoldTreasure;

    /// <summary>Multiplies the value of a gold chest.</summary>
    public static float GoldTreasureVal => Run.GoldTreasureVal;

    /// <summary>Multiplies the damage that the king takes.</summary>
    public static float DmgCut => Run.DmgCut;

    /// <summary>Multiplies the HP with which an enemy enters.</summary>
    public static float EnHpCut => Run.EnHpCut;

    /// <summary>Multiplies the king's damage to a sub-boss or a boss.</summary>
    public static float DmgPerBoss => Run.DmgPerBoss;

    private static Values Run => GameRun.Single(() => new Values());

    internal static void Set(Bonuses bonuses)
    {
        var run = Run;
        // A piece or a soldier from elsewhere may hold an ability below 0, which no draw of the game gives: a reward falls to 0.
        run.GoldUp = Math.Max((bonuses[AbType.GoldPercent] + 100) / 100f, 0);
        run.ExpUp = Math.Max((bonuses[AbType.ExpPercent] + 100) / 100f, 0);
        run.GetTreasure = Math.Min(bonuses[AbType.GetTrePercent] / 100f, MaxChestChance);
        run.GetGoldTreasure = Math.Min(bonuses[AbType.GetTreGPercent] / 100f, MaxChestChance);
        run.GoldTreasureVal = Math.Clamp((bonuses[AbType.TreGPer] + 100) / 100f, 0, MaxGoldChestVal);
        run.DmgCut = Math.Max(1 - bonuses[AbType.DmgCut] / 100f, MinDmgTaken);
        run.EnHpCut = Math.Max(1 - bonuses[AbType.EnHpCut] / 100f, MinEnemyHp);
        run.DmgPerBoss = bonuses.Factor(AbType.DmgPerToBoss);
    }

    private sealed class Values
    {
        public float GoldUp = 1, ExpUp = 1, DmgCut = 1, EnHpCut = 1, DmgPerBoss = 1;
        public float GetTreasure = 0.2f, GetGoldTreasure = 0.17f, GoldTreasureVal = 3;
    }
}

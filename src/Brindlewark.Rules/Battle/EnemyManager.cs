namespace Brindlewark.Rules.Battle;

/// <summary>Holds the one enemy being fought.</summary>
public sealed class EnemyManager
{
    private EnemyManager()
    {
    }

    public static EnemyManager Ins => GameRun.Single(() => new EnemyManager());

    /// <summary>Null until the first battle opens.</summary>
    public Enemy? Enemy { get; private set; }

    public void InitEnemy() => Enemy = StageManager.Ins.GetEnemy();
}

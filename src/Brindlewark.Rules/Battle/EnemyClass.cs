namespace Brindlewark.Rules.Battle;

/// <summary>How a stage's base status is multiplied for the rank and file, a sub-boss or the boss.</summary>
/// <param name="Stature">Multiplies experience, gold, hit and critical resistance.</param>
/// <param name="Ferocity">Multiplies attack, critical damage and the chance of ailments.</param>
/// <param name="Guile">Multiplies avoidance and the strength of ailments.</param>
internal sealed record EnemyClass(EnemyType Type, int Hp, int Stature, int Ferocity, float Guile)
{
    public static readonly EnemyClass Nomal = new(EnemyType.Nomal, Hp: 1, Stature: 1, Ferocity: 1, Guile: 1);
    public static readonly EnemyClass SubBoss = new(EnemyType.SubBoss, Hp: 3, Stature: 3, Ferocity: 2, Guile: 1.2f);
    public static readonly EnemyClass ClearedSubBoss = SubBoss with { Hp = 5 };
    public static readonly EnemyClass Boss = new(EnemyType.Boss, Hp: 8, Stature: 5, Ferocity: 2, Guile: 1.5f);

    // One draw moves the rewards by up to a tenth and the level by up to two.
    private const float MaxSpread = 0.1f;
    private const int LevelsPerSpread = 20;

    private const int LastMildStage = 40;
    private const float MildAilmentChance = 0.3f, AilmentChance = 0.5f;

    public Enemy Generate(Stage stage)
    {
        var id = RndCtrl.GetValue(Type switch
        {
            EnemyType.Nomal => stage.EnNomalIds,
            EnemyType.SubBoss => stage.EnSubBossIds,
            _ => stage.EnBossIds,
        });
        var spread = (float)RndCtrl.GetValue(-MaxSpread, MaxSpread, round: 3);
        var ailmentChance = stage.No <= LastMildStage ? MildAilmentChance : AilmentChance;
        return new Enemy(id, Scale(stage.BaseStatus, spread), Type, Ferocity * ailmentChance);
    }

    private EnemyStatus Scale(EnemyStatus status, float spread) => status with
    {
        Lv = status.Lv + (long)(spread * LevelsPerSpread),
        Exp = (long)((1 + spread) * status.Exp) * Stature,
        Gold = (long)((1 + spread) * status.Gold) * Stature,
        MaxHp = status.MaxHp * Hp,
        Atk = status.Atk * Ferocity,
        Cd = status.Cd * Ferocity,
        Hit = status.Hit * Stature,
        Cr = status.Cr * Stature,
        Avo = (long)(Guile * status.Avo),
        Por = (long)(Guile * status.Por),
        Slr = (long)(Guile * status.Slr),
        Cor = (long)(Guile * status.Cor),
        Swr = (long)(Guile * status.Swr),
    };
}

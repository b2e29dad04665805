namespace Brindlewark.Rules.Battle;

/// <summary>The stages and their areas, put together from the tables of enemies, strengths and drops.</summary>
public static class StageDefine
{
    public const string SAVE_STAGE_NO = "SAVE_STAGE_NO";
    public const string SAVE_ENEMY_CNT = "SAVE_ENEMY_CNT";
    public const string SAVE_MAX_STAGE_NO = "SAVE_MAX_STAGE_NO";

    public const int AreaCount = 15, StagesPerArea = 5, StageCount = AreaCount * StagesPerArea;

    private static readonly Area[] Areas = [.. Enumerable.Range(1, AreaCount).Select(no => new Area(no))];
    private static readonly Stage[] Stages = [.. StageTable.Rows.Select(row => BuildStage(row.No, row.Status, row.MaxEnCnt))];

    public static IReadOnlyList<Stage> GetStg() => Stages;

    public static IReadOnlyList<Area> GetArea() => Areas;

    public static int GetAreaNo(int stageNo) => ((stageNo - 1) / StagesPerArea) + 1;

    private static Stage BuildStage(int no, EnemyStatus status, int maxEnCnt)
    {
        var area = GetAreaNo(no);
        var nomals = EnemyDefine.GetIds(area, EnemyType.Nomal);
        var subBosses = EnemyDefine.GetIds(area, EnemyType.SubBoss);

        // The area's own boss waits on its last stage; on the others a sub-boss stands in.
        var bosses = no % StagesPerArea == 0 ? EnemyDefine.GetIds(area, EnemyType.Boss) : subBosses;
        return new Stage(no, maxEnCnt, nomals, subBosses, bosses, status, EqDropTable.Get(area), ItemDropTable.Get(area));
    }
}

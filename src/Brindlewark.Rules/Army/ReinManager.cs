/*
 * Works out what a reincarnation pays and carries it out across the other managers. Rein pays the
 * stones and counts the event first, then has the king, his skills and the stages start over, and
 * last opens a story for the early reincarnations. It keeps no state of its own: the bonus and the
 * right to reincarnate are computed from the other managers on each read.
 */
namespace Brindlewark.Rules.Army;

/// <summary>The king's reincarnation: back to level 1 and stage 1, in exchange for brave stones.</summary>
public sealed class ReinManager
{
    private const int LastStageWithoutRein = 20, AllClearedStageNo = 76;
    private const int BaseBonus = 300, BonusPerStage = 40;
    private const float LevelsPerShare = 40, BonusPerScroll = 0.05f, AllClearedFactor = 1.5f;

    private static readonly FarceTypes[] Stories = [FarceTypes.Rein1, FarceTypes.Rein2, FarceTypes.Rein3];

    private ReinManager()
    {
    }

    public static ReinManager Ins => GameRun.Single(() => new ReinManager());

    public bool CanRein => StageManager.Ins.MaxStageNo > LastStageWithoutRein;

    /// <summary>The brave stones that a reincarnation would pay now.</summary>
    public long SumBonus
    {
        get
        {
            // Does not check CanRein itself; at stage 20 the stage part is 0 and the base of 300
            // remains.
            var stageNo = StageManager.Ins.MaxStageNo;
            float stage = (stageNo - LastStageWithoutRein) * BonusPerStage;
            var level = CharaManager.Ins.Chara.Lv / LevelsPerShare + 1;
            var scrolls = ShopManager.Ins.GetShop(ShopDefine.SCROLL_REIN).Cnt * BonusPerScroll + 1;
            var cleared = stageNo < AllClearedStageNo ? 1 : AllClearedFactor;
            // At level 40 without scrolls, stage 21 pays 40 * 2 + 300 = 380, and stage 76 pays
            // (2240 * 2 + 300) * 1.5 = 7170. The cast drops any fraction.
            return (long)(cleared * (scrolls * (stage * level + BaseBonus)));
        }
    }

    public void Rein()
    {
        if (!CanRein)
        {
            return;
        }

        // SumBonus reads the king's level and the highest stage, so it has to be evaluated before
        // the Rein calls below change them.
        MaterialManager.Ins.AddCnt(MaterialType.BraveStone, SumBonus, true);
        RecodeManager.Ins.AddCnt(RecodeTypes.ReinCnt, 1);
        CharaManager.Ins.Rein();
        SkillManager.Ins.Rein();
        StageManager.Ins.Rein();
        IHud.Ins?.UpdateDownItem(0, 0, 0);

        // The count already includes this reincarnation, so the first one opens Stories[0]; from
        // the fourth on no story opens.
        if (RecodeManager.Ins.GetCnt(RecodeTypes.ReinCnt) is var count and > 0 && count <= Stories.Length)
        {
            FarceManager.Ins.Open(Stories[count - 1]);
        }
    }
}

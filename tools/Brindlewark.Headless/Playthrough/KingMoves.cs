using Brindlewark.Rules.Army;

namespace Brindlewark.Headless.Playthrough;

/// <summary>Spending the king's status points and skill points.</summary>
internal static class KingMoves
{
    private const string Status = "CharaWindow/Bg/StatusPanel/StatusUp", Skills = "CharaWindow/Bg/SkillPanel";

    private static readonly int[] Steps = [1, 10, 100, 1000];

    private static readonly (State Stat, int Percent)[] Build = [(State.Str, 45), (State.Int, 5), (State.Vit, 30), (State.Dex, 20)];

    // A skill that grew faster would cost more MP than the king has.
    private static readonly (int Id, int KingLevelsPerLevel)[] Studies =
        [(SkillDefine.SKL100, 6), (SkillDefine.SKL101, 30), (SkillDefine.SKL102, 40)];

    public static void SpendPoints(this PatientPlayer player)
    {
        player.Tap("CommonView/CharaBtn");
        RaiseStats(player);
        player.Tap("CharaWindow/Bg/BtnList/SkillBtn");
        foreach (var (id, kingLevelsPerLevel) in Studies)
        {
            Study(player, SkillManager.Ins.Get(id)!, (CharaManager.Ins.Chara.Lv / kingLevelsPerLevel) + 1);
        }

        player.Close("CharaWindow");
    }

    /// <summary>Buys each digit of what a stat lacks with the step of that size; the fourth change leaves the step at 1 again.</summary>
    private static void RaiseStats(PatientPlayer player)
    {
        var king = CharaManager.Ins.Chara;
        var points = king.Stp + Build.Sum(share => king[share.Stat].Bought);
        foreach (var step in Steps)
        {
            foreach (var (stat, percent) in Build)
            {
                var lacking = (points * percent / 100) - king[stat].Bought;
                for (var taps = lacking / step % 10; taps > 0 && king.Stp > 0; taps--)
                {
                    Check.Raises(() => king[stat].Bought, () => player.Tap($"{Status}/{stat}PlusBtn"));
                }
            }

            player.Tap($"{Status}/PlusChangeBtn");
        }
    }

    private static void Study(PatientPlayer player, Skill skill, int lv)
    {
        player.Tap($"{Skills}/Sv/Vp/ContV/{skill.Id}");
        while (skill.Lv < lv && player.Game.CanTap($"{Skills}/LvUpBtn"))
        {
            Check.Raises(() => skill.Lv, () => player.Tap($"{Skills}/LvUpBtn"));
        }
    }
}

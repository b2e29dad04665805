using Brindlewark.Rules.Tests.Army;

namespace Brindlewark.Rules.Tests.Battle;

/// <summary>A battle without a screen: the dice can be dictated, and what would be shown is noted.</summary>
internal sealed class BattleRun : IBtlView, IDropView
{
    /// <summary>A draw that fails every chance short of certainty.</summary>
    public const float No = 0.999f;

    /// <summary>The draw of a damage spread that changes nothing.</summary>
    public const float Even = 0.5f;

    public BattleRun()
    {
        Army = new ArmyRun(Dice);
        Army.Run.Connect<IBtlView>(() => this);
        Army.Run.Connect<IDropView>(() => this);
    }

    public static Enemy Foe => EnemyManager.Ins.Enemy!;

    public ScriptedRandom Dice { get; } = new();

    public ArmyRun Army { get; }

    public List<(long Dmg, bool IsHit, DmgType Type)> Blows { get; } = [];

    public List<Action> Chests { get; } = [];

    public List<string> Messages { get; } = [];

    public bool IsClosed { get; private set; }

    public int Defeats { get; private set; }

    /// <summary>Brings the first enemy of a stage, or its boss.</summary>
    public static void Meet(int stageNo, bool isBoss = false)
    {
        if (isBoss)
        {
            Saves.BeforeBoss(stageNo, StageManager.Ins.Rein);
        }

        StageManager.Ins.SetStageNo(stageNo);
        EnemyManager.Ins.InitEnemy();
    }

    /// <summary>Lands the last blow. The draws that follow decide chest, gold chest, item, medal and materials, in that order.</summary>
    public void Kill(params float[] draws)
    {
        Foe.SetHp(1 - Foe.Hp);
        Dice.Next([0, No, Even, .. draws]);
        BtlManager.Ins.AtkChToEn(BtlManager.FullDmg);
    }

    public void ShowEfDmg(bool isCh, long dmg, bool isHit, DmgType dt) => Blows.Add((dmg, isHit, dt));

    public void PlaceTreasure(bool isGold, Action open) => Chests.Add(open);

    public void ShowShortMsg(string msg) => Messages.Add(msg);

    public void Close() => IsClosed = true;

    public void ShowDefeat() => Defeats++;

    public void UpdateEnHp(long addDmg)
    {
    }

    public void DieEnemy()
    {
    }

    public void ShowGetExpGold(long exp, long gold)
    {
    }

    public void ShowClearArea()
    {
    }

    public void ShowEnemy()
    {
    }

    public void ShowMtl(MaterialType type, int cnt)
    {
    }

    public void ShowGetEq(Equipment piece)
    {
    }
}

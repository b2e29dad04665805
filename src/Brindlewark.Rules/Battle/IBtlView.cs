namespace Brindlewark.Rules.Battle;

/// <summary>What the fight asks of the battle screen.</summary>
public interface IBtlView
{
    static IBtlView? Ins => GameRun.Port<IBtlView>();

    /// <summary>Called before the enemy loses <paramref name="addDmg"/>.</summary>
    void UpdateEnHp(long addDmg);

    /// <summary>Shows a blow on the king, or else on the enemy.</summary>
    void ShowEfDmg(bool isCh, long dmg, bool isHit, DmgType dt);

    void DieEnemy();

    void ShowGetExpGold(long exp, long gold);

    void ShowClearArea();

    /// <summary>Shows the enemy that has just been made, and how far the stage has come.</summary>
    void ShowEnemy();

    void ShowDefeat();

    /// <summary>Ends the battle and returns to the town.</summary>
    void Close();
}

namespace Brindlewark.Rules.Army;

/// <summary>What the roster and the king's skills ask of the battle screen.</summary>
public interface IArmyView
{
    static IArmyView? Ins => GameRun.Port<IArmyView>();

    /// <summary>Places the soldiers of the formation anew.</summary>
    void UpdateSol();

    void UpdateSklLv(int sklId, int lv);

    /// <summary>Shows the seconds that a boost has left.</summary>
    void UpdateSklTime(int sklId, int time);

    /// <summary>Shows or hides the mark of a boost on the king.</summary>
    void ShowPowerUp(EffectType type, bool setActive);

    void SetChAbnomalState(AbnomalState state);
}

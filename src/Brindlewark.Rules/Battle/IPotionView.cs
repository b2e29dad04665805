namespace Brindlewark.Rules.Battle;

/// <summary>The potions' counters on the battle screen.</summary>
public interface IPotionView
{
    static IPotionView? Ins => GameRun.Port<IPotionView>();

    /// <summary>Potions wear off only while the battle is on screen.</summary>
    bool IsOnScreen { get; }

    /// <summary>Shows the seconds that a potion has left; below 0, its counter goes.</summary>
    void ShowTime(int itemId, int seconds);
}

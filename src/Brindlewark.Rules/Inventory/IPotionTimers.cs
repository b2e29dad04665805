namespace Brindlewark.Rules.Inventory;

/// <summary>What drinking a potion asks of the battle: each call starts that potion's time, or starts it again.</summary>
public interface IPotionTimers
{
    static IPotionTimers? Ins => GameRun.Port<IPotionTimers>();

    void UpdateAtkPorsion();

    void UpdatePopPorsionA();

    void UpdatePopPorsionB();

    void UpdateAtsPorsion();
}

namespace Brindlewark.Rules.Foundation;

/// <summary>What the rules ask of the header and footer.</summary>
public interface IHud
{
    static IHud? Ins => GameRun.Port<IHud>();

    /// <summary>Called before a material count changes by <paramref name="add"/>.</summary>
    void UpdateUpItem(MaterialType type, long add);

    /// <summary>Adds to the king's HP, MP and experience, and shows the result.</summary>
    void UpdateDownItem(long addHp, long addMp, long addExp);

    /// <summary>Announces and starts the advert's experience-and-gold boost.</summary>
    void AfterEagTreadure(int seconds, string message);
}

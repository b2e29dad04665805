namespace Brindlewark.Rules.Texts;

/// <summary>The screens, as far as a change of language concerns them.</summary>
public interface ILocalizer
{
    static ILocalizer? Ins => GameRun.Port<ILocalizer>();

    /// <summary>Rewrites every screen's fixed captions, building the screens that do not exist yet.</summary>
    void Localize();
}

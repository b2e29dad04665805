namespace Brindlewark.Rules.Texts;

/// <summary>The window that plays a story dialogue.</summary>
public interface IFarceWindow
{
    static IFarceWindow? Ins => GameRun.Port<IFarceWindow>();

    /// <summary>Run once when the player closes the dialogue after its last line.</summary>
    Action? AfterCloseWin { get; set; }

    void SetFarceList(List<Farce> lines);

    /// <summary>Starts at the first line, in place of any dialogue on screen.</summary>
    void OpenWindow();
}

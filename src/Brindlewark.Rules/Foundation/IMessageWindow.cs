namespace Brindlewark.Rules.Foundation;

/// <summary>The message boxes that the rules may open.</summary>
public interface IMessageWindow
{
    static IMessageWindow? Ins => GameRun.Port<IMessageWindow>();

    void ShowOkWindow(string title, string message, Action? ok = null);

    /// <param name="isLoss">Whether a Yes gives something up for good.</param>
    void ShowYesNoWindow(string title, string message, Action? yes, Action? no = null, bool isLoss = false);

    /// <summary>Shows the quitting notice and ends the application three seconds later.</summary>
    void ShowQuitingWin();
}

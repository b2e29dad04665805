namespace Brindlewark.Rules.Foundation;

/// <summary>The message boxes that the rules may open.</summary>
public interface IMessageWindow
{
    static IMessageWindow? Ins => GameRun.Port<IMessageWindow>();

    void ShowOkWindow(string title, string message, Action? ok = null);

    void ShowYesNoWindow(string title, string message, Action? yes, Action? no = null);

    /// <summary>Shows the quitting notice and ends the application three seconds later.</summary>
    void ShowQuitingWin();
}

/*
 * Asks for the same help page twice in each of two starts and expects a single message box. The
 * box list is created outside the loop, so it sees both starts, while the window and the language
 * are set again after each restart. The saved flags must then mark that page alone.
 */
namespace Brindlewark.Rules.Tests.Texts;

public class HelpManagerTests
{
    [Fact]
    public void APageIsShownOncePerSave()
    {
        var run = new HeadlessRun();
        var boxes = new Boxes();
        for (var start = 0; start < 2; start++)
        {
            run = run.Restart();
            run.Run.Connect<IMessageWindow>(() => boxes);
            Lc.Init(SystemLanguage.English);
            HelpManager.Ins.ShowHelp(HelpTypes.BagWin);
            HelpManager.Ins.ShowHelp(HelpTypes.BagWin);
        }

        var stored = SaveDataCtrl.GetString(HelpDefine.SAVE_HELP_LIST, "");
        Assert.Equal([("Bag", Lc.GetHeDesc(HelpTypes.BagWin))], boxes.Shown);
        // 7 + 1 + 12 + 1 makes 21 flags in a fixed order, with BagWin eighth.
        Assert.Matches("""^\{("\w+":false,){7}"BagWin":true,("\w+":false,){12}"Portion":false\}$""", stored);
    }

    private sealed class Boxes : IMessageWindow
    {
        public List<(string Title, string Message)> Shown { get; } = [];

        public void ShowOkWindow(string title, string message, Action? ok = null) => Shown.Add((title, message));

        /// <summary>
        /// Help needs only the OK box; a call to another kind fails the test.
        /// </summary>
        public void ShowYesNoWindow(string title, string message, Action? yes, Action? no, bool isLoss) =>
            throw new NotSupportedException();

        public void ShowQuitingWin() => throw new NotSupportedException();
    }
}

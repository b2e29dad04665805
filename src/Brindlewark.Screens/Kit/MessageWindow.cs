/*
 * Builds message boxes on the canvas, in front of the game's layers. ShowOkWindow and
 * ShowYesNoWindow take a shell from Open and give it buttons through Answer; a tapped button runs
 * its action and destroys its box. Boxes may pile up, and ShowOnlyNewest, called after each
 * opening and each closing, keeps the last one visible and the others at alpha 0. The quit
 * question leads on to ShowQuitingWin, whose box has no buttons and stays until the game quits.
 */
namespace Brindlewark.Screens.Kit;

/// <summary>OK boxes and Yes/No questions. Each call makes a new box in front of everything, which goes when it is answered.</summary>
public sealed class MessageWindow : IMessageWindow
{
    public const float AnswerWidth = 240;

    private const float QuitDelay = 3;

    private MessageWindow()
    {
    }

    public static MessageWindow Ins => GameRun.Single(() => new MessageWindow());

    public void ShowOkWindow(string title, string message, Action? ok = null)
    {
        var box = Open(title, message);
        var okBtn = Answer(box, new GameButton("OkBtn", Lk.Ok) { Look = Theme.MainButton }, ok);
        box.Body.Children.Add(new Row("Ok") { Justify = Align.Center, Children = { okBtn } });
    }

    public void ShowYesNoWindow(string title, string message, Action? yes, Action? no = null, bool isLoss = false)
    {
        var box = Open(title, message);
        var yesBtn = Answer(box, new AnswerButton("YesBtn", Lk.Yes) { Look = isLoss ? Theme.DangerButton : Theme.MainButton }, yes);
        var noBtn = Answer(box, new AnswerButton("NoBtn", Lk.No), no, AudioManager.Ins.PlaySeCancel);
        box.Body.Children.Add(new Row("YesNo") { Justify = Align.Center, Gap = 2 * Theme.Gap, Children = { yesBtn, noBtn } });
    }

    /// <summary>A notice under the title "Confirm".</summary>
    public void Report(string message) => ShowOkWindow(Lc.Get(Lk.Confirm), message);

    /// <summary>A question under the title "Confirm".</summary>
    public void Confirm(string question, Action yes, bool isLoss = false) =>
        ShowYesNoWindow(Lc.Get(Lk.Confirm), question, yes, null, isLoss);

    /// <summary>
    /// The flag is raised before the box opens and lowered by No; after Yes it stays up while the
    /// game quits.
    /// </summary>
    public void ShowQuitWindow()
    {
        TempData.IsShowedQuitWindow = true;
        ShowYesNoWindow(Lc.Get(Lk.Confirm), Lc.Get(Lk.MW_MSG_APP_EXIT), ShowQuitingWin, () => TempData.IsShowedQuitWindow = false);
    }

    public void ShowQuitingWin()
    {
        Open("", Lc.Get(Lk.MW_MSG_APP_EXIT_NOW));
        RewardAdMng.Ins.Destroy();
        TempData.IsQuit = true;
        InvokeCtrl.Ins.Do(QuitSoon());
    }

    // In real seconds, because a restore stops the game's time before it quits.
    private static IEnumerator<Wait> QuitSoon()
    {
        yield return Wait.RealSeconds(QuitDelay);
        Ut.Quit();
    }

    private static DialogShell Open(string title, string message)
    {
        var box = new DialogShell(nameof(MessageWindow), WindowShape.Dialog);
        (box.Ttl.Text, box.Ribbon.Active) = (Phrase.OnOneLine(title), title.Length > 0);
        box.Body.Padding = box.Body.Padding with { Top = title.Length > 0 ? 56 : 32 };
        box.Body.Children.Add(new Caption("Msg") { Text = message, FontSize = 28, Align = Align.Center, Margin = new(0, Theme.Gap) });
        ViewCtrl.GetCanvas.Children.Add(box);
        ShowOnlyNewest();
        ViewCtrl.ShakeUiScale(box.Bg);
        return box;
    }

    /// <summary>Boxes of different heights would peep out from behind each other; the older ones wait unseen for their turn.</summary>
    private static void ShowOnlyNewest()
    {
        var boxes = ViewCtrl.GetCanvas.Children.OfType<DialogShell>().ToList();
        // Alpha 0 on the last box means that it was hidden behind the one just closed, so its
        // answer buttons are told that they are seen again. Example: B opens over A and hides it;
        // once B is answered, A is last with alpha 0, gets Shown, and then alpha 1. The check must
        // come before the alphas are rewritten below.
        if (boxes is [.., { Alpha: 0 } comingBack])
        {
            comingBack.Descendants.OfType<AnswerButton>().ToList().ForEach(answer => answer.Shown());
        }

        boxes.ForEach(box => box.Alpha = box == boxes[^1] ? 1 : 0);
    }

    private static GameButton Answer(Node box, GameButton button, Action? action, Action? sound = null)
    {
        button.Width = AnswerWidth;
        button.OnTap(
            () =>
            {
                // The action runs first, so a box that it opens is already on top when this one
                // leaves; the finally block removes this box even when the action throws.
                try
                {
                    action?.Invoke();
                }
                finally
                {
                    box.Destroy();
                    ShowOnlyNewest();
                }
            },
            sound);
        return button;
    }
}

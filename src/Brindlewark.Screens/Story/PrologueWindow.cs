/*
 * Leads a new player from naming the king, through the story, to the town. AcceptName stores the
 * name and, after a pause, StartReading uncovers the first page. Each tap then runs TurnPage,
 * which fades the page out and leaves FadeNextPageIn to bring the next. After the last page it
 * shows the loading text, and StartTown opens the town and the tutorial.
 */
namespace Brindlewark.Screens.Story;

/// <summary>The start of a new game: the king is named, eight pages are read, and the town opens.</summary>
public sealed partial class PrologueWindow : Window
{
    private const float NameShownSeconds = 3;
    private const float FadeSeconds = 0.5f;
    private const float LoadingSeconds = 5;

    private static readonly Lk[] Pages =
        [Lk.Prologue0, Lk.Prologue1, Lk.Prologue2, Lk.Prologue3, Lk.Prologue4, Lk.Prologue5, Lk.Prologue6, Lk.Prologue7];

    /// <summary>
    /// Index of the page to show next. The constructor shows page 0 and leaves 1 here; with the
    /// last page on show it is 8, the length of Pages, so the next tap leads to the town.
    /// </summary>
    private int msgNo;

    private PrologueWindow()
        : base(nameof(PrologueWindow), WindowShape.Bare)
    {
        Layout();
        okBtn.OnTap(AcceptName);
        nameInputField.Submitted += AcceptName;
        Win.Tapped += TurnPage;
        // Prepared in advance, so the first picture already stands there while the name is
        // entered.
        ShowNextPage();
    }

    public static PrologueWindow Ins => GameRun.Single(() => new PrologueWindow());

    /// <summary>The arrow is there exactly while a tap turns the page.</summary>
    private bool CanTurn { get => next.Active; set => next.Active = value; }

    protected override void AfterOpenWindow()
    {
        MainScene.Ins.Hud.Active = false;
        GameRun.Current.Host.Input.Focus(nameInputField);
    }

    protected override void AfterCloseWindow() => MainScene.Ins.Hud.Active = true;

    private void AcceptName()
    {
        if (nameInputField.Text.Length == 0)
        {
            (prompt.Phrase, prompt.Color) = (Lk.PrologueNameNg, Theme.BadText);
            return;
        }

        CharaManager.Ins.SetName(nameInputField.Text);
        (nameInputField.Active, okBtn.Active, name.Active) = (false, false, true);
        (name.Text, prompt.Phrase, prompt.Color) = (nameInputField.Text, Lk.PrologueNameOk, Theme.Text);
        // Leaves the accepted name on view for three seconds. The field and button are already
        // hidden, so the name is not submitted twice.
        InvokeCtrl.Ins.Do(StartReading, NameShownSeconds);
    }

    private void StartReading()
    {
        Cdm.Ins.CanUseRanking = false;
        AudioManager.Ins.PlayBgmPrologue();
        (nameWindow.Active, CanTurn) = (false, true);
        ViewCtrl.ToAlpha(msg, 1, FadeSeconds);
    }

    private void TurnPage()
    {
        if (!CanTurn)
        {
            return;
        }

        // Shuts out taps until the next page is in place; otherwise a quick second tap would skip
        // a page. After the last page it stays false, so StartTown is scheduled only once.
        CanTurn = false;
        if (msgNo < Pages.Length)
        {
            AudioManager.Ins.PlaySeNext();
            ViewCtrl.ToAlpha(page, 0, FadeSeconds);
            // Waits as long as the fade-out lasts, so that picture and text change while the page
            // is invisible.
            InvokeCtrl.Ins.Do(FadeNextPageIn, FadeSeconds);
        }
        else
        {
            AudioManager.Ins.StopBgm();
            msg.Phrase = Lk.Loading;
            InvokeCtrl.Ins.Do(StartTown, LoadingSeconds);
        }
    }

    private void FadeNextPageIn()
    {
        ShowNextPage();
        ViewCtrl.ToAlpha(page, 1, FadeSeconds);
        CanTurn = true;
    }

    private void ShowNextPage()
    {
        (plate.Sprite, msg.Phrase, msg.FontSize) = (RsrcCtrl.LoadImg($"Story/Prologue{msgNo}"), Pages[msgNo], msgNo == 0 ? 56 : Theme.LargeText);
        msgNo++;
    }

    private void StartTown()
    {
        // Closing also brings the HUD back, through AfterCloseWindow.
        CloseWindow();
        CommonView.Ins.Init();
        AudioManager.Ins.PlayBgmTown();
        FarceManager.Ins.Open(FarceTypes.Tutorial1);
    }
}

/*
 * Runs a dialogue between the king and the steward, one line at a time. The caller hands over the
 * lines with SetFarceList, may set AfterCloseWin, and then opens the window, which starts the
 * first line. The list must not be empty, because that first line is read without a check.
 */
namespace Brindlewark.Screens.Story;

/// <summary>Plays a story dialogue, typing each line into its speaker's box. A tap completes the line, or moves on.</summary>
public sealed class FarceWindow : Window, IFarceWindow
{
    private const float TypingStep = 0.05f;

    private readonly SpeechBox msgK = new("MsgK", Notice.King, "Story/King", Anchor.TopLeft);
    private readonly SpeechBox msgS = new("MsgS", Notice.Steward, "Story/Steward", Anchor.TopRight);
    private List<Farce> farceList = [];
    /// <summary>
    /// Index of the next line, not of the one on show. It equals Count once the last line has
    /// begun, so the tap after that closes the window.
    /// </summary>
    private int farceNo;
    private SpeechBox? speaker;
    private Routine? typing;

    private FarceWindow()
        : base(nameof(FarceWindow), WindowShape.Bare)
    {
        Body.Children.Add(
            new Box { Style = Theme.DimBox, Alpha = 0.6f, Margin = new(0, Theme.HeaderHeight, 0, 0) },
            new Column { Anchor = Anchor.Top, Margin = new(Theme.Gap, 128, Theme.Gap, 0), Children = { msgK, msgS } });
        Win.Tapped += OnTap;
    }

    public static FarceWindow Ins => GameRun.Single(() => new FarceWindow());

    public Action? AfterCloseWin { get; set; }

    public void SetFarceList(List<Farce> lines) => farceList = lines;

    protected override void AfterOpenWindow()
    {
        msgK.Clear();
        msgS.Clear();
        farceNo = 0;
        AA();
    }

    private void OnTap()
    {
        if (typing is { IsRunning: true })
        {
            // Typing stops before the line is completed, so no further step runs on a finished
            // line.
            typing.Stop();
            speaker?.Finish();
        }
        else if (farceNo < farceList.Count)
        {
            AA();
        }
        else
        {
            // Taken and cleared before the call, so the action runs once and can set a new
            // AfterCloseWin for a following dialogue without losing it.
            var afterClose = AfterCloseWin;
            AfterCloseWin = null;
            CloseWindow();
            afterClose?.Invoke();
        }
    }

    /// <summary>Starts the next line.</summary>
    private void AA()
    {
        InvokeCtrl.Ins.Stop(typing);
        var line = farceList[farceNo++];
        (speaker, var listener) = line.Takler == Talker.Stewart ? (msgS, msgK) : (msgK, msgS);
        listener.Listen();
        speaker.Begin(line.Msg);
        // Talk shows one character per step, so 40 characters take about 2 seconds. It returns
        // false when the line is whole.
        typing = InvokeCtrl.Ins.Do(speaker.Talk, TypingStep);
    }
}

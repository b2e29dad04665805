/*
 * Offers the two ways on after a defeat and runs the countdown between them. Opening the window
 * resets secondsLeft and starts CountDown as a repeating routine. A tap on rematchBtn or the end
 * of the count leads to Rematch, a tap on townBtn to Retreat. Both go through Revive, which stops
 * the routine and resets the king before the window closes, so no later tick can start a rematch
 * behind the player's back.
 */
namespace Brindlewark.Screens.Battle;

/// <summary>The king has fallen: a rematch, which comes by itself after a countdown, or the way back to town.</summary>
public sealed class LoseWindow : Window
{
    /// <summary>
    /// CountDown subtracts before it writes, so the first number seen is 10, not 11.
    /// </summary>
    private const int CountdownStart = 11;

    private readonly Caption cnt = Caption.Outlined("Cnt", 52);
    private readonly AnswerButton rematchBtn = new("RematchBtn", Lk.Yes) { Look = Theme.MainButton };
    private readonly AnswerButton townBtn = new("TownBtn", Lk.No);
    private Routine? countdown;
    private int secondsLeft;

    private LoseWindow()
        : base(nameof(LoseWindow), WindowShape.Dialog)
    {
        Layout();
        rematchBtn.OnTap(Rematch);
        townBtn.OnTap(Retreat);
    }

    public static LoseWindow Ins => GameRun.Single(() => new LoseWindow());

    public void Rematch()
    {
        // Revive comes first because it ends the countdown; the new enemy is then set up before
        // the view is asked to show one.
        Revive();
        EnemyManager.Ins.InitEnemy();
        BtlView.Ins.ShowEnemy();
        CloseWindow();
    }

    protected override void AfterOpenWindow()
    {
        rematchBtn.Shown();
        townBtn.Shown();
        secondsLeft = CountdownStart;
        countdown = InvokeCtrl.Ins.Do(CountDown, 1);
    }

    /// <summary>
    /// With a start of 11, the eleventh call shows 0, and the twelfth makes the count -1, calls
    /// Rematch and returns false. Rematch stops this same routine from inside its own call.
    /// </summary>
    private bool CountDown()
    {
        cnt.Text = $"{--secondsLeft}";
        if (secondsLeft < 0)
        {
            Rematch();
        }

        return secondsLeft >= 0;
    }

    private void Retreat()
    {
        BtlView.Ins.Close();
        Revive();
        StageSelectWindow.Ins.CloseWindow();
        CloseWindow();
    }

    private void Revive()
    {
        InvokeCtrl.Ins.StopCoroutine(ref countdown);
        BtlView.Ins.SetChAbnomalState(AbnomalState.Nomal);
        CharaManager.Ins.Reset();
        CommonView.Ins.UpdateDownItem(0, 0, 0);
    }

    private void Layout()
    {
        (Ttl.Phrase, CloseBtn.Active) = (Lk.Lose, false);
        var king = new Image { Sprite = ImgCtrl.GetCh(0, 0), Side = 176, Rotation = -80, Position = new(0, 12) };
        var stars = new Image { Sprite = RsrcCtrl.LoadImg("Btl/Confusion"), Side = 64, Anchor = Anchor.TopLeft, Position = new(-24, -8) };
        var balloon = new Box("Balloon") { Style = Theme.PlateBox with { Radius = 56, BorderWidth = 4 }, Side = 112, Children = { cnt } };
        Body.Children.Add(
            new Well { Flow = Flow.Row, Justify = Align.Center, Gap = 48, Children = { new Node { Children = { king, stars } }, balloon } },
            new Caption("Desc", Lk.LowMsg) { FontSize = 28, Align = Align.Center },
            new Row { Justify = Align.Center, Gap = 2 * Theme.Gap, Children = { rematchBtn, townBtn } });
    }
}

/*
 * Shows a summary of the king above a paged list of records, eight to a page. Opening goes to the
 * first page, and InitCont, which also serves page changes and KeepFresh, rewrites the name, the
 * play time and the rows.
 */
namespace Brindlewark.Screens.Town;

/// <summary>The king's name, the time played and the lifetime records, with a button that shares them.</summary>
public sealed class RecodeWindow : WindowSwitchPage<RecodeRow>
{
    // The king's deaths are counted, but not held against him.
    private static readonly Recode[] Listed = [.. RecodeDefine.Get().Where(record => record.Type != RecodeTypes.AllDieCnt)];

    private readonly Caption name = new("Name") { Wraps = false };
    private readonly Caption playTime = new("PlayTime") { Wraps = false };

    private RecodeWindow()
        : base(nameof(RecodeWindow), columns: 1, rows: 8, () => new RecodeRow())
    {
        (Ttl.Phrase, Sv.Grow) = (Lk.Recode, 1);
        var portrait = new Image { Sprite = ImgCtrl.GetCh(0, 0), Side = 112 };
        var summary = new Column { Grow = 1, Gap = 4, Justify = Align.Center, Children = { name, playTime } };
        Body.Children.Add(new Row { Gap = 12, Children = { portrait, summary, new ShareButton() } }, Sv, Pager);
        KeepFresh(InitCont);
    }

    public static RecodeWindow Ins => GameRun.Single(() => new RecodeWindow());

    protected override void AfterOpenWindow() => GoToFirstPage();

    protected override void AfterChangePage() => InitCont();

    private void InitCont()
    {
        name.Text = $"[{Lc.Get(Lk.Name)}]: {KingName.Shown(CharaManager.Ins.Chara.Name)}";
        playTime.Text = $"[{Lc.Get(Lk.PlayTime)}]: {Utility.GetTime(Cdm.Ins.PlayTime)}";
        // Listed is built once and fixes only which records appear and in what order. The counts
        // stay current because each row asks RecodeManager for its own whenever it is shown.
        FillPage(Listed, (row, record) => row.Show(record));
    }
}

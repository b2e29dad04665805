/*
 * Keeps the header and footer in step with the managers' values. Init gives the counters, bars and
 * name their first contents; afterwards callers report changes as amounts. UpdateUpItem only reads
 * the stored count and animates towards the sum, while UpdateDownItem hands its amounts to
 * CharaManager first and then draws what the manager holds. The five footer buttons share
 * OpenWindow, which pairs a window with its help.
 */
namespace Brindlewark.Screens.App;

/// <summary>The header with the seven counters, and the footer with the king's bars and the five main buttons.</summary>
public sealed partial class CommonView : Screen, IHud
{
    private const float CountSeconds = 1;
    private const float BarSeconds = 0.2f;

    private CommonView()
        : base(new Node(nameof(CommonView)), MainScene.Ins.Hud)
    {
        Layout();
        charaBtn.OnTap(() => OpenWindow(WinType.Chara));
        soldierBtn.OnTap(() => OpenWindow(WinType.Soldier));
        bagBtn.OnTap(() => OpenWindow(WinType.Bag));
        menuBtn.OnTap(() => OpenWindow(WinType.Menu));
        settingBtn.OnTap(() => OpenWindow(WinType.Setting));
        GameRun.Current.Host.Clock.EveryFrame(PlaceFloating);
        BtlView.Ins.Close();
    }

    private enum WinType
    {
        Chara,
        Soldier,
        Bag,
        Menu,
        Setting,
    }

    public static CommonView Ins => GameRun.Single(() => new CommonView());

    public void Init()
    {
        foreach (var type in counters.Keys)
        {
            UpdateUpItem(type, 0);
        }

        UpdateDownItem(0, 0, 0);
        UpdateKakinItem();
        name.Text = KingName.Shown(CharaManager.Ins.Chara.Name);
    }

    public void UpdateUpItem(MaterialType type, long add)
    {
        // A material without a counter in the header is passed over. The amount is not stored
        // here: with 100 in store and 20 added, the text runs from 100 to 120, so a call made
        // after storing would show the 20 twice.
        if (counters.TryGetValue(type, out var counter))
        {
            var count = MaterialManager.Ins.GetCnt(type);
            ViewCtrl.CntUpText(counter, count, Capped.Add(count, add), CountSeconds);
        }
    }

    public void UpdateDownItem(long addHp, long addMp, long addExp)
    {
        var manager = CharaManager.Ins;
        var king = manager.Chara;
        // SetExp stands to the left of && so that the experience is booked even when light effects
        // suppress the sound and message. It also runs before the bars are drawn, so they show the
        // values after a new level.
        if (manager.SetExp(addExp) && !SettingManager.Ins.IsLightEff)
        {
            AudioManager.Ins.PlaySeLvUp();
            BtlView.Ins.ShowShortMsg(Lc.Format(Lk.CovKingLvUp, king.Lv));
        }

        manager.SetHp(addHp);
        manager.SetMp(addMp);
        lv.Text = $"Lv {king.Lv}";
        // The cast keeps the fraction: 50 of 200 gives 0.25, where whole-number division would
        // give 0.
        Show(hpBar, (float)king.Hp / king.MaxHp, $"{king.Hp.Grouped()} / {king.MaxHp.Grouped()}");
        Show(mpBar, (float)king.Mp / king.MaxMp, $"{king.Mp.Grouped()} / {king.MaxMp.Grouped()}");
        Show(expBar, manager.NeedExpPercent, ExpText());
        // Comes after SetMp, so the battle view judges by the new values.
        BtlView.Ins.CanUseSkl();
    }

    /// <summary>Shows the marks of the two bought features.</summary>
    public void UpdateKakinItem() => (delAds.Active, goldKey.Active) = (AdsManager.Ins.HasDelAds, AdsManager.Ins.HasGoldKey);

    public override void Localize()
    {
        base.Localize();
        // This caption is ready-made text with a translated word in it, so it has to be built
        // again when the language changes.
        expBar.Caption.Text = ExpText();
    }

    private static string ExpText() => $"{Lc.Get(Lk.Ato)} {CharaManager.Ins.NeedExp.Grouped()}";

    private static void Show(Gauge bar, float value, string text)
    {
        // Starts from where the bar stands now, so a change that arrives during an animation goes
        // on without a jump.
        ViewCtrl.CntUpSliderVal(bar, bar.Value, value, BarSeconds);
        bar.Caption.Text = text;
    }

    /// <summary>
    /// The last arm of the switch serves Setting, and its cast gives the differing window classes
    /// one common type.
    /// </summary>
    private static void OpenWindow(WinType type)
    {
        (Window window, HelpTypes help) = type switch
        {
            WinType.Chara => (CharaWindow.Ins, HelpTypes.InfoWin),
            WinType.Soldier => (SoldierWindow.Ins, HelpTypes.SolWin),
            WinType.Bag => (BagWindow.Ins, HelpTypes.BagWin),
            WinType.Menu => (MenuWindow.Ins, HelpTypes.OtherWin),
            _ => ((Window)SettingWindow.Ins, HelpTypes.SettingWin),
        };
        window.OpenWindow();
        HelpManager.Ins.ShowHelp(help);
    }
}

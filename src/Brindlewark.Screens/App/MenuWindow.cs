/*
 * Builds a grid of buttons and sends each tap through one switch. Entry gives every button the
 * same look and ties it to a BtnTypes value; OnClickMenuBtn turns that value into an action and
 * runs it. Most actions open another window, while the rest open a page or ask before a mail. The
 * ranking button is the only one whose visibility is set anew at each opening.
 */
namespace Brindlewark.Screens.App;

/// <summary>The screens and services that have no button of their own in the footer.</summary>
public sealed class MenuWindow : Window
{
    /// <summary>
    /// Held in a field, unlike the other buttons, because AfterOpenWindow shows or hides it.
    /// </summary>
    private readonly GameButton rankingBtn = Entry("RankingBtn", Lk.Rank, "Ranking", BtnTypes.Ranking);

    private MenuWindow()
        : base(nameof(MenuWindow), WindowShape.Dialog)
    {
        Ttl.Phrase = Lk.Other;
        var exitBtn = Entry("ExitBtn", Lk.Quit, "Exit", BtnTypes.Exit);
        // Replaces the quiet look that Entry has just given, to set the way out of the game apart.
        exitBtn.Look = Theme.DangerButton;
        Body.Children.Add(new Grid("Bl")
        {
            Columns = 3,
            Gap = 12,
            Children =
            {
                Entry("AcvBtn", Lk.Achive, "Achive", BtnTypes.Achive),
                Entry("RecodeBtn", Lk.Recode, "Recode", BtnTypes.Recode),
                Entry("MdlBtn", Lk.MedaBook, "Mdl", BtnTypes.Mdl),
                Entry("SetBuBtn", Lk.CloudSave2, "CloudSave", BtnTypes.SetBu),
                Entry("GetBuBtn", Lk.CloudLoad2, "CloudLoad", BtnTypes.GetBu),
                rankingBtn,
                Entry("MailBtn", Lk.Mail, "Mail", BtnTypes.Mail),
                Entry("MailEtcBtn", Lk.MailEtc, "MailEtc", BtnTypes.MailEtc),
                Entry("OtherBtn", Lk.OtherGame, "OtherApp", BtnTypes.Other),
                Entry("HelpBtn", Lk.Help, "Help", BtnTypes.Help),
                exitBtn,
            },
        });
    }

    private enum BtnTypes
    {
        Achive,
        Recode,
        Mdl,
        SetBu,
        GetBu,
        Ranking,
        Mail,
        MailEtc,
        Other,
        Help,
        Exit,
    }

    public static MenuWindow Ins => GameRun.Single(() => new MenuWindow());

    /// <summary>
    /// Read at each opening, since the permission can change during a run: Gm withdraws it when a
    /// game was quit in the prologue.
    /// </summary>
    protected override void AfterOpenWindow() => rankingBtn.Active = Cdm.Ins.CanUseRanking;

    private static GameButton Entry(string name, Lk caption, string icon, BtnTypes type)
    {
        // The icon's 88 and the caption's 60 take 148 of the 176 in height.
        var button = new GameButton(name, caption, ImgCtrl.GetIcon(icon), Flow.Column)
        {
            Look = Theme.QuietButton,
            Height = 176,
            IconSide = 88,
            FontSize = 24,
            Caption = { Height = 60 },
        };
        button.OnTap(() => OnClickMenuBtn(type));
        return button;
    }

    private static void OnClickMenuBtn(BtnTypes type)
    {
        // Only the chosen arm is evaluated, so a tap touches the Ins of no window but its own.
        // Arms that must pass an argument are lambdas, and the last arm serves Exit.
        Action action = type switch
        {
            BtnTypes.Achive => AchiveWindow.Ins.OpenWindow,
            BtnTypes.Recode => RecodeWindow.Ins.OpenWindow,
            BtnTypes.Mdl => MdlWindow.Ins.OpenWindow,
            BtnTypes.SetBu => () => OpenCloud(CloudWindow.Type.Set),
            BtnTypes.GetBu => () => OpenCloud(CloudWindow.Type.Get),
            BtnTypes.Ranking => RankingWindow.Ins.OpenWindow,
            BtnTypes.Mail => () => ConfirmMail(Url.MailDiamond),
            BtnTypes.MailEtc => () => ConfirmMail(Url.MailSupport),
            BtnTypes.Other => () => Url.Open(Site.All),
            BtnTypes.Help => HelpWindow.Ins.OpenWindow,
            _ => MessageWindow.Ins.ShowQuitWindow,
        };
        action();
    }

    private static void OpenCloud(CloudWindow.Type type)
    {
        // The direction is set before opening, so that the window already knows whether to save or
        // load when it appears.
        CloudWindow.Ins.SetType(type);
        CloudWindow.Ins.OpenWindow();
    }

    /// <summary>
    /// The send action is handed over, not run here, so the question comes before the mail.
    /// </summary>
    private static void ConfirmMail(Action send) => MessageWindow.Ins.Confirm(Lc.Get(Lk.MW_MSG_SEND_MAIL), send);
}

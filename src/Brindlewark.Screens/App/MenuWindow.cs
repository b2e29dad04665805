namespace Brindlewark.Screens.App;

/// <summary>The screens and services that have no button of their own in the footer.</summary>
public sealed class MenuWindow : Window
{
    private readonly GameButton rankingBtn = Entry("RankingBtn", Lk.Rank, "Ranking", () => RankingWindow.Ins.OpenWindow());

    private MenuWindow()
        : base(nameof(MenuWindow), WindowShape.Dialog)
    {
        Ttl.Phrase = Lk.Other;
        var exitBtn = Entry("ExitBtn", Lk.Quit, "Exit", () => MessageWindow.Ins.ShowQuitWindow());
        exitBtn.Look = Theme.DangerButton;
        Body.Children.Add(new Grid("Bl")
        {
            Columns = 3,
            Gap = 12,
            Children =
            {
                Entry("AcvBtn", Lk.Achive, "Achive", () => AchiveWindow.Ins.OpenWindow()),
                Entry("RecodeBtn", Lk.Recode, "Recode", () => RecodeWindow.Ins.OpenWindow()),
                Entry("MdlBtn", Lk.MedaBook, "Mdl", () => MdlWindow.Ins.OpenWindow()),
                Entry("SetBuBtn", Lk.CloudSave2, "CloudSave", () => OpenCloud(CloudWindow.Type.Set)),
                Entry("GetBuBtn", Lk.CloudLoad2, "CloudLoad", () => OpenCloud(CloudWindow.Type.Get)),
                rankingBtn,
                Entry("MailBtn", Lk.Mail, "Mail", () => ConfirmMail(Url.MailDiamond)),
                Entry("MailEtcBtn", Lk.MailEtc, "MailEtc", () => ConfirmMail(Url.MailSupport)),
                Entry("OtherBtn", Lk.OtherGame, "OtherApp", () => Url.Open(Site.All)),
                Entry("HelpBtn", Lk.Help, "Help", () => HelpWindow.Ins.OpenWindow()),
                exitBtn,
            },
        });
    }

    public static MenuWindow Ins => GameRun.Single(() => new MenuWindow());

    protected override void AfterOpenWindow() => rankingBtn.Active = Cdm.Ins.CanUseRanking;

    private static GameButton Entry(string name, Lk caption, string icon, Action open)
    {
        var button = new GameButton(name, caption, ImgCtrl.GetIcon(icon), Flow.Column)
        {
            Look = Theme.QuietButton,
            Height = 176,
            IconSide = 88,
            FontSize = 24,
            Caption = { Height = 60 },
        };
        button.OnTap(open);
        return button;
    }

    private static void OpenCloud(CloudWindow.Type type)
    {
        CloudWindow.Ins.SetType(type);
        CloudWindow.Ins.OpenWindow();
    }

    private static void ConfirmMail(Action send) => MessageWindow.Ins.Confirm(Lc.Get(Lk.MW_MSG_SEND_MAIL), send);
}

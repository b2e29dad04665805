/*
 * Collects an ID and password and has CloudBackup save or load with them. Callers use SetType
 * before OpenWindow, and AfterOpenWindow then dresses the window for that direction. The button
 * and the submitted password field both lead to Send, which opens the loading window until
 * AfterReply closes it.
 */
namespace Brindlewark.Screens.Online;

/// <summary>Asks for the ID and password under which the save is copied to the game server, or back from it.</summary>
public sealed partial class CloudWindow : Window
{
    /// <summary>
    /// Keeps its value between openings; until SetType is first called it is Get, the enum's zero
    /// value.
    /// </summary>
    private Type winType;

    private CloudWindow()
        : base(nameof(CloudWindow), WindowShape.Dialog)
    {
        Layout();
        okBtn.OnTap(Send);
        idIf.Submitted += () => Input.Focus(pwIf);
        pwIf.Submitted += Send;
    }

    /// <summary>Which way the save goes: from the server, or to it.</summary>
    public enum Type
    {
        Get,
        Set,
    }

    public static CloudWindow Ins => GameRun.Single(() => new CloudWindow());

    private static InputRouter Input => GameRun.Current.Host.Input;

    /// <summary>Sets the mode of the next opening.</summary>
    public void SetType(Type type) => winType = type;

    protected override void AfterOpenWindow()
    {
        if (winType == Type.Set)
        {
            // When saving, the ID is filled in and locked; when loading, it starts empty for the
            // player to type.
            Init(Lk.CloudSave, Lk.CLD_SET_MSG, Lk.Save, "CloudSave", Cdm.Ins.BuId);
        }
        else
        {
            Init(Lk.CloudLoad, Lk.CLD_GET_MSG, Lk.Load, "CloudLoad", "");
        }
    }

    /// <summary>
    /// The password does not outlast the window. The ID needs no clearing, as Init overwrites it.
    /// </summary>
    protected override void AfterCloseWindow() => pwIf.Text = "";

    private void Init(Lk title, Lk message, Lk action, string icon, string id)
    {
        (Ttl.Phrase, msg.Phrase, okBtn.Caption.Phrase, img.Sprite) = (title, message, action, ImgCtrl.GetIcon(icon));
        (idIf.Text, idIf.Interactable, idHint.Active) = (id, winType == Type.Get, winType == Type.Set);
        errMsg.Hide();
        // Relies on Interactable being set above: with a locked ID the cursor goes straight to the
        // password.
        Input.Focus(idIf.Interactable ? idIf : pwIf);
    }

    private void Send()
    {
        errMsg.Hide();
        LoadingWindow.Ins.OpenWindow();
        Action okBtnAction = winType == Type.Set ? CloudSet : CloudGet;
        okBtnAction();
    }

    private void CloudSet() => CloudBackup.Save(pwIf.Text, AfterReply);

    private void CloudGet() => CloudBackup.Load(idIf.Text, pwIf.Text, AfterReply);

    /// <summary>
    /// Null means success and closes the window. An error leaves it open with both fields as typed,
    /// so the player can correct them and send again.
    /// </summary>
    private void AfterReply(Lk? error)
    {
        LoadingWindow.Ins.CloseWindow();
        if (error is { } key)
        {
            errMsg.Show(Lc.Get(key));
        }
        else
        {
            CloseWindow();
        }
    }
}

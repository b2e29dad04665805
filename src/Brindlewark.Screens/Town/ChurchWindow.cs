/*
 * Fills the common town window with the church's message and a single button, which leads on to
 * ReinWindow.
 */
namespace Brindlewark.Screens.Town;

/// <summary>The church, where the king is reincarnated.</summary>
public sealed class ChurchWindow : WindowTown
{
    private ChurchWindow()
        : base(BuildingTypes.Church)
    {
        Msg.Phrase = Lk.ChwMsg;
        AddService("ReinBtn", Lk.Rein, ImgCtrl.GetIcon("King"), () => ReinWindow.Ins.OpenWindow());
    }

    public static ChurchWindow Ins => GameRun.Single(() => new ChurchWindow());
}

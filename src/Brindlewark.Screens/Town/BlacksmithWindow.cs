/*
 * Puts three kinds of work on the common Workshop window. The constructor adds the buttons once,
 * and AfterProcess refreshes what can change: the level limit in the message and the gem button.
 */
namespace Brindlewark.Screens.Town;

/// <summary>The blacksmith: strengthening, storage and gems.</summary>
public sealed class BlacksmithWindow : Workshop
{
    private readonly GameButton setGemBtn;

    private BlacksmithWindow()
        : base(BuildingTypes.Blacksmith)
    {
        AddWork("StrengthenBtn", EqWinTypes.LvUp, ImgCtrl.GetIcon("Weapon"), EqWinTypes.LvUp);
        AddWork("EqBoxBtn", Lk.Souko, ImgCtrl.GetSh(ShopDefine.EQ_BOX_SIZE), EqWinTypes.Box);
        setGemBtn = AddWork("SetGemBtn", EqWinTypes.SetGem, ImgCtrl.GetIcon("Acce"), EqWinTypes.SetGem);
    }

    public static BlacksmithWindow Ins => GameRun.Single(() => new BlacksmithWindow());

    protected override void AfterProcess()
    {
        Msg.Text = Lc.Format(Lk.BlwMsg, EquipmentManager.Ins.GetMaxLv());
        // Below SetGemLv the button is hidden, not greyed out. It appears at exactly that level.
        setGemBtn.Active = Building.Lv >= BuildingDefine.SetGemLv;
    }
}

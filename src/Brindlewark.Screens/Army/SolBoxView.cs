/*
 * Moves the selected soldier one way or the other, depending on which list the window shows. The
 * window holds that choice in IsHome and calls UpdateDtl whenever the selection is redrawn; this
 * panel answers through SetIsHome, UpdateCont and SetErrorText. It keeps no copy of the state, so
 * the two cannot disagree.
 */
namespace Brindlewark.Screens.Army;

/// <summary>The inn's panel: moves soldiers between the castle and the inn, one of which the grid lists.</summary>
public sealed class SolBoxView : Node
{
    private readonly SolWindow window;
    private readonly StoragePlaces places = new((Lk.Castle, ImgCtrl.GetBl("Castle_1")), (Lk.Inn, ImgCtrl.GetIcon("Inn")));
    private readonly GameButton switchBtn = GameButton.Cycle("SwitchBtn", Lk.SbvSwitch);
    private readonly GameButton inOutBtn = GameButton.Main("InOutBtn");

    public SolBoxView(SolWindow window, SoldierDetail detail)
        : base("SolBox")
    {
        (this.window, Flow, Gap) = (window, Flow.Column, 12);
        Children.Add(detail, places, new ActionBar(null, switchBtn, inOutBtn));
        // Passing IsBox flips the list: with the castle listed it is false, so SetIsHome(false)
        // brings up the inn.
        switchBtn.OnTap(() => window.SetIsHome(IsBox));
        window.OnTapForSelected(inOutBtn, Move);
    }

    private static SoldierManager Army => SoldierManager.Ins;

    private bool IsBox => !window.IsHome;

    /// <summary>
    /// Leaving the inn needs room for one more soldier at the castle; entering it depends on
    /// CanInBox.
    /// </summary>
    private bool CanInOut => IsBox ? Army.CanCreate(1) : Army.CanInBox;

    /// <summary>Offers to move the selected soldier, or tells why he must stay.</summary>
    public void UpdateDtl(Soldier? sol)
    {
        UpdateInOut(IsBox);
        UpdateBoxSize();
        inOutBtn.Interactable = sol is not null && CanInOut;
        window.SetErrorText(isView: sol is not null && !CanInOut, places.FullText(IsBox));
    }

    private void UpdateInOut(bool isBox)
    {
        places.Show(isBox);
        inOutBtn.Caption.Phrase = isBox ? Lk.SbvGet : Lk.SbvSet;
    }

    private void UpdateBoxSize()
    {
        places.HomeSize.Show(Lk.Sol, Army.SolCnt, Army.MaxHomeSize);
        places.BoxSize.Show(Lk.Inn, Army.BoxSize, Army.MaxBoxSize);
    }

    private void Move(Soldier sol)
    {
        Action<int> move = IsBox ? Army.OutBox : Army.InBox;
        move(sol.Id);
        // The moved soldier has left the list, so it starts again at page 1 with nobody selected.
        window.UpdateCont();
        Common.UpdateChara();
    }
}

/*
 * Lays out the hiring window: one row with the two rates, the headcount and the error line, then a
 * card for each kind of recruit. Field initialisers build the controls, and Layout adds them to
 * Services.
 */
namespace Brindlewark.Screens.Town;

public sealed partial class EmploymentWindow
{
    private readonly GameButton oneBtn = RateButton("OneBtn", One);
    private readonly GameButton tenBtn = RateButton("TenBtn", Ten);
    private readonly CapacityLabel headcount = new("SolCnt") { Align = Align.End, Grow = 1 };
    private readonly ErrorLine error = new() { Align = Align.End };

    /// <summary>
    /// The pairs that end each entry are its ways of hiring: three for the mid-career card, two for
    /// the others.
    /// </summary>
    private readonly HireCard[] cards =
    [
        new("NewGrad", Lk.EmwNewGrad, Lk.EmwNewGradMsg, SoldierDefine.GetNewGradInfo(), Grades.N,
            ("Free", HireDefine.NewGradFree), ("", HireDefine.NewGrad)),
        new("MidCareer", Lk.EmwMidCareer, Lk.EmwMidCareerMsg, SoldierDefine.GetMidCareerInfo(), Grades.R,
            ("Free", HireDefine.MidCareerFree), ("Bs", HireDefine.MidCareerBs), ("Dm", HireDefine.MidCareerDm)),
        new("Expert", Lk.EmwExpert, Lk.EmwExpertMsg, SoldierDefine.GetExpertInfo(), Grades.SR,
            ("Free", HireDefine.ExpertFree), ("", HireDefine.Expert)),
    ];

    /// <summary>
    /// Static because the field initialisers above call it.
    /// </summary>
    private static GameButton RateButton(string name, int rate) =>
        new(name, new Phrase(() => $"× {rate}"), ImgCtrl.GetIcon("Soldier")) { Width = 152, Height = Theme.TouchSide, IconSide = 40 };

    private void Layout()
    {
        Msg.Phrase = Lk.EmwMsg;
        var room = new Column { Grow = 1, Children = { headcount, error } };
        var rates = new Row { Gap = Theme.SmallGap, Margin = new(0, Theme.SmallGap, 0, 0), Children = { oneBtn, tenBtn, room } };
        // The spread keeps the order of the array, so that order is also the one on screen.
        Services.Children.Add([rates, .. cards]);
    }
}

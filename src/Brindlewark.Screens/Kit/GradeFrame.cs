/*
 * Setting Grade drives everything here: it picks the frame's sprite and switches the twinkle in
 * the corner on or off.
 */
namespace Brindlewark.Screens.Kit;

/// <summary>The frame "Frame" behind a piece or a soldier. The two highest grades twinkle.</summary>
public sealed class GradeFrame : Image
{
    private const float TwinklePeriod = 1.6f;

    private readonly Image twinkle = new()
    {
        Sprite = RsrcCtrl.LoadImg("Ui/Twinkle"),
        Side = 32,
        Anchor = Anchor.BottomLeft,
        Position = new(-6, 6),
        Alpha = 0,
        Animator = new Animator((node, time) => node.Alpha = Ease.Wave(time, TwinklePeriod), isOn: false),
    };

    public GradeFrame()
        : base("Frame")
    {
        Children.Add(twinkle);
        // Goes through the setter, not just the stored value, so that a new frame has its sprite
        // before anyone assigns a grade.
        Grade = Grades.N;
    }

    public Grades Grade
    {
        get;
        set
        {
            field = value;
            Sprite = ImgCtrl.GetUiFrame(value);
            twinkle.IsAnimating = EquipmentDefine.IsFrameAnimatorOn(value);
        }
    }
}

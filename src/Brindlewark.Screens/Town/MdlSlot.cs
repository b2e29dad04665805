/*
 * Draws one medal as a button that its window can fill again with another medal through Show.
 */
namespace Brindlewark.Screens.Town;

/// <summary>One medal in the book, with the copies held. The selected one sways.</summary>
public sealed class MdlSlot : Button
{
    private const float SwayPeriod = 1.6f, SwayDegrees = 8;

    /// <summary>
    /// One swing lasts 1.6: the angle is 0 at time 0, 8 degrees at 0.4 and -8 at 1.2.
    /// </summary>
    private readonly Image img = new("Img")
    {
        Grow = 1,
        Animator = new Animator((node, time) => node.Rotation = SwayDegrees * MathF.Sin(time * MathF.Tau / SwayPeriod), isOn: false),
    };

    private readonly Caption cnt = Caption.Outlined("Cnt", 24);

    public MdlSlot()
    {
        (Flow, Padding) = (Flow.Column, new Insets(8, 12, 8, 12));
        Children.Add(img, cnt);
    }

    public int Id { get; private set; }

    public void Show(Mdl mdl, bool isSelected)
    {
        (Id, Name, img.Sprite, cnt.Text) = (mdl.Id, $"{mdl.Id}", mdl.Img, mdl.CntText);
        // Quiet marks a medal not held, the normal colour one that can still grow, and the good
        // colour one that cannot.
        cnt.Color = !mdl.HaveMdl ? Theme.QuietText : mdl.CanAdd ? Theme.Text : Theme.GoodText;
        (Look, img.IsAnimating) = (isSelected ? Theme.ChosenButton : Theme.QuietButton, isSelected);
    }
}

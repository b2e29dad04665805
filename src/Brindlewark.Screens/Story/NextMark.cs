namespace Brindlewark.Screens.Story;

/// <summary>The bobbing arrow that says a tap will go on.</summary>
public sealed class NextMark : Image
{
    private const float BobPeriod = 0.9f;

    public NextMark()
        : base("Next")
    {
        (Sprite, Side, Tint, Active) = (RsrcCtrl.LoadImg("Ui/ArrowDown"), 36, Theme.Trim, false);
        Animator = new Animator((node, time) => node.Offset = new Vector2(0, -8 * Ease.Wave(time, BobPeriod)));
    }
}

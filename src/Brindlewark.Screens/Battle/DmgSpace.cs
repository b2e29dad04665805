namespace Brindlewark.Screens.Battle;

/// <summary>Holds the damage numbers. Those alive at once stand in lines above their target, so that each can be read.</summary>
public sealed class DmgSpace() : Node(nameof(DmgSpace))
{
    private const int MostNumbers = 51;

    /// <summary>As many as fit between the largest enemy and its panel.</summary>
    private const int Lines = 5;

    private const float LineStep = 46;

    /// <summary>The lowest line is this far above a fighter's middle, and a share of its side more.</summary>
    private const float FirstLineHeight = 64, SideShare = 0.3f;

    /// <summary>The numbers lean this far toward the middle of the screen, clear of what floats at its edges.</summary>
    private const float Inward = 0.2f;

    /// <summary>How much of its blow's scatter a number follows sideways.</summary>
    private const float Sway = 0.4f;

    /// <summary>The latest number in each line above each fighter.</summary>
    private readonly Dictionary<Fighter, Popup?[]> lines = [];

    public bool IsFull => Children.Count >= MostNumbers;

    /// <param name="create">Makes the popup, given where its number is to stand from the blow.</param>
    public void Show(Fighter target, Vector2 scatter, Func<Vector2, Popup> create)
    {
        var numbers = lines.TryGetValue(target, out var known) ? known : lines[target] = new Popup?[Lines];

        // The lowest line that is free, or else the one whose number is about to go, which then gives way at once.
        var (line, former) = numbers.Index().MaxBy(entry => entry.Item?.Progress ?? 1);
        former?.Active = false;

        var lean = Inward * ((SceneTree.Width / 2) - target.Position.X);
        var place = new Vector2(lean + (Sway * scatter.X), -FirstLineHeight - (SideShare * target.PictureSide) - (line * LineStep));
        var popup = numbers[line] = create(place - scatter);
        popup.Show(this, target.Position + scatter);
    }
}

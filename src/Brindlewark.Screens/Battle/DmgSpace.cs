namespace Brindlewark.Screens.Battle;

/// <summary>Holds the damage numbers. Those alive at once stand in lines above their target, so that each can be read.</summary>
public sealed class DmgSpace() : Node(nameof(DmgSpace))
{
    private const int MostNumbers = 51;
    private const int Lines = 6;
    private const float FirstLineHeight = 128, LineStep = 48;

    /// <summary>The latest number in each line above each fighter.</summary>
    private readonly Dictionary<Fighter, Popup?[]> lines = [];

    public bool IsFull => Children.Count >= MostNumbers;

    /// <param name="create">Makes the popup, given how far above the blow its number is to stand.</param>
    public void Show(Fighter target, Vector2 scatter, Func<float, Popup> create)
    {
        var numbers = lines.TryGetValue(target, out var known) ? known : lines[target] = new Popup?[Lines];

        // The lowest line that is free, or else the one whose number is about to go.
        var line = numbers.Index().MaxBy(entry => entry.Item?.Progress ?? 1).Index;
        var popup = numbers[line] = create(scatter.Y + FirstLineHeight + (line * LineStep));
        popup.Show(this, target.Position + scatter);
    }
}

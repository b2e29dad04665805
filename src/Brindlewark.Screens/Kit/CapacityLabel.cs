namespace Brindlewark.Screens.Kit;

/// <summary>How many of its places a bag, a box or a house has filled. It turns red when there is none left.</summary>
public sealed class CapacityLabel : Caption
{
    public CapacityLabel(string name)
        : base(name) => (FontSize, Wraps) = (24, false);

    /// <summary>Whether being full keeps the player from something.</summary>
    public bool Warns { get; init; } = true;

    public void Show(Lk label, long count, long capacity) =>
        (Text, Color) = ($"{Lc.Get(label)} {count} / {capacity}", Warns && count >= capacity ? Theme.BadText : Theme.Text);
}

/*
 * Ties a caption to an index into the options, and builds a fresh list on each click. The list
 * sits in an overlay button added last to the root, so a tap on the overlay itself closes it. An
 * option's tap destroys the overlay and then sets Value, which updates the caption and raises
 * Changed.
 */
using System.Globalization;
using Brindlewark.Engine.Scene;

namespace Brindlewark.Engine.Widgets;

/// <summary>A button that shows the chosen option and, when tapped, lists all of them in "DropdownList" in front of everything.</summary>
public abstract class Dropdown(string name) : Button(name)
{
    /// <summary>Raised by a choice and by setting <see cref="Value"/> alike.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            // Value stays as it was and Changed is not raised; only the caption follows.
            field = value;
            ShowChoice();
        }
    } = [];

    public int Value
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                ShowChoice();
                Changed?.Invoke(value);
            }
        }
    }

    protected abstract Label Caption { get; }

    protected abstract Box CreateList();

    protected abstract Button CreateOption(string text, bool isChosen);

    protected override void OnClick()
    {
        base.OnClick();
        var (bounds, list) = (Bounds, CreateList());
        var overlay = new Button("DropdownList") { Children = { list } };
        overlay.Clicked += overlay.Destroy;
        foreach (var (index, text) in Options.Index())
        {
            var option = CreateOption(text, index == Value);
            option.Name = index.ToString(CultureInfo.InvariantCulture);
            // Handlers run in the order they are added, so Destroy is called before any Changed
            // handler runs.
            option.Clicked += overlay.Destroy;
            option.Clicked += () => Value = index;
            list.Children.Add(option);
        }

        Tree!.Root.Children.Add(overlay);
        (list.Anchor, list.Width) = (Anchor.TopLeft, bounds.Width);
        var height = list.Bounds.Height;
        // Opens below if it fits: with a button from 1180 to 1240, a list 300 high would end at
        // 1540, past 1280, so it starts at 880 instead.
        list.Position = new(bounds.Left, bounds.Bottom + height <= SceneTree.Height ? bounds.Bottom : Math.Max(0, bounds.Top - height));
    }

    /// <summary>
    /// An index outside the options gives an empty caption.
    /// </summary>
    private void ShowChoice() => Caption.Text = Options.ElementAtOrDefault(Value) ?? "";
}

/*
 * Holds one line of text as a list of whole characters with a caret between them, and shows it
 * through a child label. Insert and Edit change the list and the caret, then end in Compose, which
 * rebuilds the label from the text before the caret, the uncommitted composition and the text
 * after it. OnPress and Paint measure prefixes of that same shown text, so the caret lands where
 * the reader sees it. Masking touches only what is shown, while Text returns the real characters.
 */
using Brindlewark.Engine.Drawing;
using Brindlewark.Engine.Scene;
using Brindlewark.Engine.Text;
using SkiaSharp;

namespace Brindlewark.Engine.Widgets;

/// <summary>
/// One line of editable text. It counts and edits whole characters as the reader sees them, never halves of one, and keeps each to
/// the few code points of <see cref="TextLimits"/>.
/// </summary>
public class InputField : Button
{
    private const char MaskCharacter = '●';
    private const float BlinkPeriod = 1;

    private readonly Label label = new("Text") { Wraps = false };
    private List<string> characters = [];
    /// <summary>
    /// Text still being composed: it is shown at the caret but is not part of Text until Insert
    /// brings it in.
    /// </summary>
    private string composition = "";
    /// <summary>
    /// Counts characters, not UTF-16 units, and stays from 0 to characters.Count.
    /// </summary>
    private int caret;

    public InputField(string name = "")
        : base(name)
    {
        Animator = new Animator((_, time) => IsCaretLit = time % BlinkPeriod < BlinkPeriod / 2, isOn: false);
        Children.Add(label);
    }

    /// <summary>The Enter key was pressed.</summary>
    public event Action? Submitted;

    public string Text
    {
        get => string.Concat(characters);
        set
        {
            (characters, caret) = ([], 0);
            Insert(value);
        }
    }

    /// <summary>
    /// The limits and the alphanumeric filter act only as text goes in, so an object initializer
    /// has to set them before Text.
    /// </summary>
    public int CharacterLimit { get; init; } = 256;

    /// <summary>The most UTF-16 units, for a text whose characters may each be long.</summary>
    public int LengthLimit { get; init; } = int.MaxValue;

    public bool IsMasked { get; init; }

    /// <summary>Takes only ASCII letters and digits.</summary>
    public bool IsAlphanumeric { get; init; }

    public bool IsFocused { get; private set; }

    public float FontSize { get => label.FontSize; init => label.FontSize = value; }

    public SKColor Color { get => label.Color; init => label.Color = value; }

    protected internal override SKRect PaintedArea => SKRect.Create(Size);

    private bool IsCaretLit { get; set => Change(ref field, value); }

    internal void SetFocused(bool isFocused)
    {
        IsAnimating = IsFocused = isFocused;
        Compose("");
        OnStateChanged();
    }

    internal void Insert(string text)
    {
        // The text before the caret is split again together with the new text, because a combining
        // mark may join the character in front of it.
        var head = TextLimits.Characters(string.Concat(characters.Take(caret)) + string.Concat(text.Where(IsAccepted)));
        var tail = characters[caret..];
        var room = LengthLimit - tail.Sum(character => character.Length);
        // The tail is kept whole and the new text is cut to fit. With a limit of 5, "xyz" put
        // between "ab" and "cd" leaves "abxcd" and the caret at 3. The query lowers room as it
        // runs, so it may be enumerated only once.
        var kept = head.Take(CharacterLimit - tail.Count).TakeWhile(character => (room -= character.Length) >= 0);
        characters = [.. kept, .. tail];
        caret = characters.Count - tail.Count;
        Compose("");
    }

    internal void Compose(string text)
    {
        composition = text;
        label.Text = Shown(..caret) + Mask(composition, TextLimits.Characters(composition).Count) + Shown(caret..);
        // A caret move can leave the label's text equal, so the redraw is asked for here.
        Redraw();
    }

    internal void Edit(EditKey key)
    {
        // A key that can do nothing, such as Backspace at the start, matches no case and only
        // drops the composition.
        switch (key)
        {
            case EditKey.Backspace when caret > 0:
                characters.RemoveAt(--caret);
                break;
            case EditKey.Delete when caret < characters.Count:
                characters.RemoveAt(caret);
                break;
            case EditKey.Left or EditKey.Right:
                caret = Math.Clamp(caret + (key == EditKey.Left ? -1 : 1), 0, characters.Count);
                break;
            case EditKey.Home or EditKey.End:
                caret = key == EditKey.Home ? 0 : characters.Count;
                break;
            case EditKey.Enter:
                Submitted?.Invoke();
                break;
        }

        Compose("");
    }

    protected internal override void OnPress(SKPoint point)
    {
        base.OnPress(point);
        // Tries each place from before the first character to behind the last; the left one wins a
        // tie. Measuring needs the font of the tree.
        caret = Enumerable.Range(0, characters.Count + 1).MinBy(place => Math.Abs(EndOf(Shown(..place)) - point.X));
        Compose("");
    }

    protected internal override void Paint(Painter painter)
    {
        base.Paint(painter);
        if (IsFocused)
        {
            // The composition lies between start and end. For "ab", composed "xy" and a tail "c",
            // they are the ends of "ab" and "abxy"; without a composition they meet and the
            // underline has no width.
            var (start, end) = (EndOf(Shown(..caret)), EndOf(label.Text[..^Shown(caret..).Length]));
            var (top, bottom) = ((Size.Height - (FontSize * 1.2f)) / 2, (Size.Height + (FontSize * 1.2f)) / 2);
            painter.FillRoundRect(new SKRect(start, bottom - 2, end, bottom), 0, Color);
            painter.FillRoundRect(new SKRect(end, top, end + 3, bottom), 0, IsCaretLit ? Color : default);
        }
    }

    /// <summary>
    /// Refusing control characters keeps out line breaks and tabs.
    /// </summary>
    private bool IsAccepted(char character) => IsAlphanumeric ? char.IsAsciiLetterOrDigit(character) : !char.IsControl(character);

    private string Shown(Range range) => Mask(string.Concat(characters[range]), characters[range].Count);

    private string Mask(string text, int count) => IsMasked ? new string(MaskCharacter, count) : text;

    /// <summary>
    /// Uses the label's fitted size, which can be smaller than FontSize, so that the caret follows
    /// shrunken text.
    /// </summary>
    private float EndOf(string shownPrefix) => Padding.Left + (Tree!.Font.Measure(shownPrefix) * label.Block.FontSize);
}

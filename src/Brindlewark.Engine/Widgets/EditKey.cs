namespace Brindlewark.Engine.Widgets;

/// <summary>The keys that an input field understands.</summary>
public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
}

using System.Numerics;
using SkiaSharp;

namespace Brindlewark.Engine.Widgets;

/// <summary>Something to tap. Without a <see cref="Look"/> it is only its children.</summary>
public class Button : Box
{
    internal const float DisabledAlpha = 0.65f;

    public Button(string name = "")
        : base(name) => TakesInput = true;

    public event Action? Clicked;

    public ButtonStyle? Look { get; set => ChangeState(ref field, value); }

    /// <summary>A disabled button still stops the pointer, but does nothing.</summary>
    public bool Interactable { get; set => ChangeState(ref field, value); } = true;

    public bool IsHovered { get; private set => ChangeState(ref field, value); }

    public bool IsPressed { get; private set => ChangeState(ref field, value); }

    protected internal override Vector2 ContentOffset => new(0, Style?.Sink ?? 0);

    protected internal override float ContentAlpha => Interactable ? 1 : DisabledAlpha;

    protected internal override void OnHover(bool isOver) => IsHovered = isOver;

    protected internal override void OnPress(SKPoint point) => IsPressed = Interactable;

    protected internal override void OnRelease(bool isTap)
    {
        var wasPressed = IsPressed;
        IsPressed = false;
        if (isTap && wasPressed && Interactable)
        {
            OnClick();
        }
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    /// <summary>Runs when the button is hovered, pressed, enabled or given another look, or ceases to be.</summary>
    protected virtual void OnStateChanged()
    {
        if (Look is { } look)
        {
            Style = !Interactable ? look.Disabled : IsPressed ? look.Pressed : IsHovered ? look.Hovered : look.Normal;
        }
    }

    private void ChangeState<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            Change(ref field, value);
            OnStateChanged();
        }
    }
}

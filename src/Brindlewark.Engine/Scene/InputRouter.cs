using Brindlewark.Engine.Platform;
using Brindlewark.Engine.Widgets;
using SkiaSharp;

namespace Brindlewark.Engine.Scene;

/// <summary>Hands pointer and keyboard events to the nodes they concern. Points are in canvas units.</summary>
public sealed class InputRouter(SceneTree tree, IErrorLog errors)
{
    private const float DragThreshold = 16;

    private Node? pressed;
    private SKPoint pressPoint;
    private InputField? focused;

    public Node? Hovered { get; private set; }

    /// <summary>The field that typing goes to, for as long as it is shown and nothing covers it.</summary>
    public InputField? Focused => focused is { ActiveInHierarchy: true } && IsUncovered(focused) ? focused : null;

    public void Move(SKPoint point) => errors.Guard(() =>
    {
        Hover(tree.HitTest(point));
        if (pressed is { KeepsDrag: false } && SKPoint.Distance(point, pressPoint) > DragThreshold
            && pressed.Ancestors.OfType<ScrollView>().FirstOrDefault(view => view.CanScroll) is { } scroller)
        {
            pressed.OnRelease(isTap: false);
            pressed = scroller;
            scroller.OnPress(Local(scroller, point));
        }

        pressed?.OnDrag(Local(pressed, point));
    });

    public void Press(SKPoint point) => errors.Guard(() =>
    {
        pressed?.OnRelease(isTap: false);
        (pressed, pressPoint) = (tree.HitTest(point), point);
        Focus(pressed as InputField);
        pressed?.OnPress(Local(pressed, point));
    });

    public void Release(SKPoint point) => errors.Guard(() =>
    {
        var released = pressed;
        pressed = null;
        released?.OnRelease(isTap: tree.HitTest(point) == released);

        // The tap may have opened or closed something under a pointer that has not moved.
        if (Hovered is not null)
        {
            Hover(tree.HitTest(point));
        }
    });

    /// <summary>The pointer left the window.</summary>
    public void Leave() => Hover(null);

    /// <summary>Positive notches turn the wheel away from the user.</summary>
    public void Wheel(SKPoint point, float notches) => errors.Guard(() =>
    {
        var node = tree.HitTest(point);
        while (node?.OnWheel(notches) == false)
        {
            node = node.Parent;
        }
    });

    public void Focus(InputField? field)
    {
        focused?.SetFocused(false);
        focused = field is { Interactable: true } ? field : null;
        focused?.SetFocused(true);
    }

    /// <summary>Typed, pasted or committed text.</summary>
    public void Type(string text) => errors.Guard(() => Focused?.Insert(text));

    /// <summary>The text that an input method is still composing.</summary>
    public void Compose(string text) => errors.Guard(() => Focused?.Compose(text));

    public void Key(EditKey key) => errors.Guard(() => Focused?.Edit(key));

    private static SKPoint Local(Node node, SKPoint point) => node.ToCanvas.Invert().MapPoint(point);

    private bool IsUncovered(Node node) => tree.HitTest(new SKPoint(node.Bounds.MidX, node.Bounds.MidY)) == node;

    private void Hover(Node? node)
    {
        if (node != Hovered)
        {
            Hovered?.OnHover(false);
            Hovered = node;
            node?.OnHover(true);
        }
    }
}

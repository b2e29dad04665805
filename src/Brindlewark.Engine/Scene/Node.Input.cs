using SkiaSharp;

namespace Brindlewark.Engine.Scene;

// What the pointer tells the node it is over. Points are in the node's own coordinates.
public partial class Node
{
    /// <summary>Whether a drag that began on this node stays with it inside a scroll view.</summary>
    protected internal virtual bool KeepsDrag => false;

    protected internal virtual void OnHover(bool isOver)
    {
    }

    protected internal virtual void OnPress(SKPoint point)
    {
    }

    protected internal virtual void OnDrag(SKPoint point)
    {
    }

    /// <summary>The press is over; it was a tap if it also ended on this node.</summary>
    protected internal virtual void OnRelease(bool isTap)
    {
    }

    /// <summary>Returns whether the node used the turn of the wheel; otherwise its parent is asked.</summary>
    protected internal virtual bool OnWheel(float notches) => false;
}

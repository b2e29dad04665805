using System.Numerics;
using Brindlewark.Engine.Drawing;
using SkiaSharp;

namespace Brindlewark.Engine.Scene;

/// <summary>An object of the scene. A node without a name only groups others and does not appear in paths.</summary>
public partial class Node
{
    public Node(string name = "")
    {
        Name = name;
        Children = new NodeList(this);
    }

    public string Name { get; set; }

    public Node? Parent { get; internal set; }

    public NodeList Children { get; }

    /// <summary>An inactive node, with all below it, is not drawn, takes no room and cannot be tapped.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.Relayout();
            }
        }
    } = true;

    public bool ActiveInHierarchy => Active && (Parent?.ActiveInHierarchy ?? OwnTree is not null);

    public SceneTree? Tree => Parent?.Tree ?? OwnTree;

    /// <summary>Moves the node away from where the layout put it; y points down.</summary>
    public Vector2 Position { get; set => Change(ref field, value); }

    /// <summary>A further displacement, for shakes and bobs that must not disturb <see cref="Position"/>.</summary>
    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>About the node's centre.</summary>
    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees clockwise about the node's centre.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    public float Alpha { get; set => Change(ref field, value); } = 1;

    public Animator? Animator { get; init; }

    /// <summary>Whether the node's looping animation runs. Switched off, it returns to its pose at time 0.</summary>
    public bool IsAnimating
    {
        get => Animator?.IsOn ?? false;
        set
        {
            if (Animator?.Switch(this, value) == true)
            {
                Redraw();
            }
        }
    }

    public bool ClipsChildren { get; init; }

    /// <summary>Whether the pointer stops at this node instead of reaching what lies behind it.</summary>
    public bool TakesInput { get; init; }

    public string Path => string.Join('/', Ancestors.Reverse().Append(this).Skip(1).Select(node => node.Name).Where(name => name.Length > 0));

    public IEnumerable<Node> Ancestors
    {
        get
        {
            for (var node = Parent; node is not null; node = node.Parent)
            {
                yield return node;
            }
        }
    }

    public IEnumerable<Node> Descendants => Children.SelectMany(child => child.Descendants.Prepend(child));

    /// <summary>The node's rectangle in canvas units, after layout and every transform.</summary>
    public SKRect Bounds
    {
        get
        {
            Tree?.UpdateLayout();
            return ToCanvas.MapRect(SKRect.Create(Size));
        }
    }

    internal SceneTree? OwnTree { get; init; }

    /// <summary>Grows whenever the node's own painting would change.</summary>
    internal int Revision { get; private set; }

    internal SKMatrix ToCanvas => Parent is null ? ToParent : Parent.ToCanvas.PreConcat(ToParent);

    internal SKMatrix ToParent
    {
        get
        {
            var shift = new Vector2(Frame.Left, Frame.Top) + Position + Offset + (Parent?.ContentOffset ?? default);
            var matrix = SKMatrix.CreateTranslation(shift.X, shift.Y);
            var (x, y) = (Frame.Width / 2, Frame.Height / 2);
            matrix = Rotation == 0 ? matrix : matrix.PreConcat(SKMatrix.CreateRotationDegrees(Rotation, x, y));
            return Scale == Vector2.One ? matrix : matrix.PreConcat(SKMatrix.CreateScale(Scale.X, Scale.Y, x, y));
        }
    }

    /// <summary>Shifts all children, as scrolling or a pressed button does.</summary>
    protected internal virtual Vector2 ContentOffset => default;

    /// <summary>Dims all children, as a disabled button does.</summary>
    protected internal virtual float ContentAlpha => 1;

    /// <summary>The part of its own coordinates that the node paints on; empty when it paints nothing.</summary>
    protected internal virtual SKRect PaintedArea => SKRect.Empty;

    /// <summary>A part of <see cref="PaintedArea"/> that hides whatever lies behind it.</summary>
    protected internal virtual SKRect OpaqueArea => SKRect.Empty;

    /// <summary>The descendant at a path such as "Bg/List/Cell". Among namesakes an active one comes first.</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, name) => node?.NamedChildren().Where(child => child.Name == name).MaxBy(child => child.Active));

    public void BringToFront() => Parent?.Children.Add(this);

    public void Destroy() => Parent?.Children.Remove(this);

    public override string ToString() => $"{GetType().Name} {Path}";

    /// <summary>Has the whole branch repainted, since it may now lie in front of what used to cover it.</summary>
    internal void Restack()
    {
        Revision++;
        foreach (var child in Children)
        {
            child.Restack();
        }
    }

    /// <summary>Tells the painter which pictures <see cref="Paint"/> is about to ask for.</summary>
    internal virtual void Announce(Painter painter)
    {
    }

    protected internal virtual void Paint(Painter painter)
    {
    }

    protected internal void Redraw()
    {
        Revision++;
        for (var node = this; node is { Active: true }; node = node.Parent)
        {
            node.OwnTree?.RequestDrawing();
        }
    }

    /// <summary>The setter of a property that changes how the node looks.</summary>
    protected void Change<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Redraw();
        }
    }

    private IEnumerable<Node> NamedChildren() =>
        Children.Reverse().SelectMany(child => child.Name.Length > 0 ? [child] : child.NamedChildren());
}

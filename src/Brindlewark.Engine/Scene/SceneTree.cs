using Brindlewark.Engine.Text;
using SkiaSharp;

namespace Brindlewark.Engine.Scene;

/// <summary>The loaded scene, on a canvas of 720 by 1280 units.</summary>
public sealed class SceneTree
{
    public const float Width = 720;
    public const float Height = 1280;

    private readonly Dictionary<string, FontSet> fonts = [];

    public SceneTree() => Root = new Node { OwnTree = this };

    /// <summary>The name of the loaded scene.</summary>
    public string SceneName { get; private set; } = "";

    public Node Root { get; }

    /// <summary>The font resource that every text is set in.</summary>
    public string FontName
    {
        get;
        set
        {
            field = value;
            Root.ForgetLayout();
        }
    } = FontSet.Standard;

    public FontSet Font => fonts.TryGetValue(FontName, out var font) ? font : fonts[FontName] = new FontSet(FontName);

    /// <summary>Whether anything visible may have changed since the last drawing.</summary>
    internal bool NeedsDrawing { get; set; } = true;

    /// <summary>Replaces the scene with another one, made of these objects from back to front.</summary>
    public void Load(string sceneName, params Node[] objects)
    {
        SceneName = sceneName;
        Root.Children.Clear();
        Root.Children.Add(objects);
    }

    public void UpdateLayout() => Root.Arrange(SKRect.Create(Width, Height));

    /// <summary>The frontmost node that takes input at a point of the canvas.</summary>
    public Node? HitTest(SKPoint point)
    {
        UpdateLayout();
        return SKRect.Create(Width, Height).Contains(point) ? HitTest(Root, point) : null;
    }

    internal void RequestDrawing() => NeedsDrawing = true;

    private static Node? HitTest(Node node, SKPoint pointInParent)
    {
        if (!node.Active || !node.ToParent.TryInvert(out var toLocal))
        {
            return null;
        }

        var point = toLocal.MapPoint(pointInParent);
        var isInside = SKRect.Create(node.Size).Contains(point);
        for (var i = node.Children.Count - 1; i >= 0 && (isInside || !node.ClipsChildren); i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return isInside && node.TakesInput ? node : null;
    }
}

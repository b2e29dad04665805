namespace Brindlewark.Screens.Kit;

/// <summary>A view or a window: one branch of the main scene, built once and then only shown and hidden.</summary>
public abstract class Screen
{
    protected Screen(Node root, Node layer)
    {
        Root = root;
        layer.Children.Add(root);
    }

    public bool IsOpen => Root.Active;

    protected Node Root { get; }

    /// <summary>Rewrites the fixed captions in the current language.</summary>
    public virtual void Localize()
    {
        foreach (var node in Root.Descendants.OfType<ILocalized>().ToList())
        {
            node.Localize();
        }
    }
}

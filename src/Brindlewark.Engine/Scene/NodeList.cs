/*
 * Holds a node's children and keeps each child's Parent in step with the list, asking the owner
 * for a new layout after a change.
 */
using System.Collections;

namespace Brindlewark.Engine.Scene;

/// <summary>A node's children, from back to front.</summary>
public sealed class NodeList(Node owner) : IReadOnlyList<Node>
{
    private readonly List<Node> nodes = [];

    public int Count => nodes.Count;

    public Node this[int index] => nodes[index];

    /// <summary>Puts the node in front of the others, taking it from wherever it was.</summary>
    public void Add(Node node)
    {
        // This comes before Parent is set, because Remove clears it. For a node already in this
        // list, it turns the call into a move to the front.
        node.Parent?.Children.Remove(node);
        node.Parent = owner;
        nodes.Add(node);
        node.Restack();
        owner.Relayout();
    }

    public void Add(params IEnumerable<Node> several)
    {
        // The sequence is read while nodes change parents, so to move another node's Children,
        // pass a copy of that list.
        foreach (var node in several)
        {
            Add(node);
        }
    }

    public void Remove(Node node)
    {
        if (nodes.Remove(node))
        {
            node.Parent = null;
            owner.Relayout();
        }
    }

    public void Clear()
    {
        nodes.ForEach(node => node.Parent = null);
        nodes.Clear();
        owner.Relayout();
    }

    public List<Node>.Enumerator GetEnumerator() => nodes.GetEnumerator();

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

namespace Brindlewark.Engine.Scene;

/// <summary>
/// Poses a node by the seconds since its animation began. It runs only while the node is drawn, so it must be for show alone;
/// each node needs an animator of its own.
/// </summary>
public sealed class Animator(Action<Node, float> pose, bool isOn = true)
{
    // The seconds start over once a day, before a float grows too coarse to tell one frame from the next.
    private const double Lap = 24 * 60 * 60;

    private double? startTime;

    public bool IsOn { get; private set; } = isOn;

    /// <summary>Returns whether that was a change.</summary>
    internal bool Switch(Node node, bool isOn)
    {
        if (IsOn == isOn)
        {
            return false;
        }

        (IsOn, startTime) = (isOn, null);
        pose(node, 0);
        return true;
    }

    internal void Pose(Node node, double time) => pose(node, (float)((time - (startTime ??= time)) % Lap));
}

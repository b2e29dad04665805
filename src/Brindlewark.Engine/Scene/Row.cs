namespace Brindlewark.Engine.Scene;

/// <summary>Children side by side.</summary>
public class Row : Node
{
    public Row(string name = "")
        : base(name) => Flow = Flow.Row;
}

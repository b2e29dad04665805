namespace Brindlewark.Engine.Scene;

/// <summary>Children one below the other.</summary>
public class Column : Node
{
    public Column(string name = "")
        : base(name) => Flow = Flow.Column;
}

namespace Brindlewark.Engine.Scene;

/// <summary>How a node lays its children out.</summary>
public enum Flow
{
    /// <summary>On top of each other, each by its anchor.</summary>
    Stack,
    Row,
    Column,
}

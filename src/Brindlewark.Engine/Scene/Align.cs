namespace Brindlewark.Engine.Scene;

/// <summary>A place along one axis.</summary>
public enum Align
{
    Start,
    Center,
    End,
}

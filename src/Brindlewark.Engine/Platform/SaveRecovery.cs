namespace Brindlewark.Engine.Platform;

/// <summary>What had to be done to get a save that loads.</summary>
public enum SaveRecovery
{
    None,

    /// <summary>The last good copy took its place.</summary>
    Restored,

    /// <summary>There was no good copy, so whatever was damaged is gone.</summary>
    Reset,
}

namespace Brindlewark.Screens.Kit;

/// <summary>How much of the screen a window takes.</summary>
public enum WindowShape
{
    /// <summary>As tall as its content, in the middle of the screen.</summary>
    Dialog,

    /// <summary>All the room below the header.</summary>
    Full,

    /// <summary>The whole screen, without panel, title or close button.</summary>
    Bare,
}

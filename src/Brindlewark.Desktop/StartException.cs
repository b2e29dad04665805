namespace Brindlewark.Desktop;

/// <summary>The game cannot start. The message is the one line that tells the player why.</summary>
/// <param name="notice">The same in plain words for a window, for a player who started the game where no terminal shows the line;
/// null where no window could show it.</param>
internal sealed class StartException(string message, string? notice = null) : Exception(message)
{
    public string? Notice => notice;
}

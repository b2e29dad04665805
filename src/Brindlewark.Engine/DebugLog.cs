/*
 * Hands each message to the subscribers at once, on the caller's thread, and drops it while
 * logging is off.
 */
namespace Brindlewark.Engine;

/// <summary>Diagnostic lines for whoever listens.</summary>
public sealed class DebugLog
{
    public event Action<string>? MessageLogged;

    public bool IsEnabled { get; set; } = true;

    public void Write(string message)
    {
        if (IsEnabled)
        {
            MessageLogged?.Invoke(message);
        }
    }
}

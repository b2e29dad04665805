namespace Brindlewark.Engine.Platform;

/// <summary>One HTTP request in flight. Disposing it abandons the transfer.</summary>
public interface IHttpTransfer : IDisposable
{
    bool IsDone { get; }

    /// <summary>Why a finished transfer failed, or null when it did not.</summary>
    string? Error { get; }

    /// <summary>The body of the reply, once the transfer is done.</summary>
    string Text { get; }
}

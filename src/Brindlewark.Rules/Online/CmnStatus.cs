namespace Brindlewark.Rules.Online;

/// <summary>The outcome of a request to the game server.</summary>
public enum CmnStatus
{
    Connecting,
    Success,
    Failed,
    ServerMaintenance,
    ServerError,
    ConnectionFailed,
    ConnectionTimeOut,
}

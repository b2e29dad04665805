namespace Brindlewark.Engine.Platform;

/// <summary>Which servers the application is willing to talk to.</summary>
public static class ServerAddress
{
    /// <summary>Requests carry passwords, so they travel over https, or else stay on this machine.</summary>
    public static bool IsAllowed(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == "https" || (uri.Scheme == "http" && uri.IsLoopback));
}

namespace Brindlewark.Engine.Platform;

/// <summary>Starts HTTP transfers that the caller polls from the frame loop.</summary>
public interface IHttpClient
{
    /// <summary>Posts the form, URL-encoded in order, or gets the URL when there is none.</summary>
    IHttpTransfer Send(string url, IReadOnlyList<KeyValuePair<string, string>>? form);
}

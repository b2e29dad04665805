using Brindlewark.Engine.Platform;

namespace Brindlewark.Headless;

/// <summary>An HTTP client whose replies a test supplies. Without a script, there is no connection.</summary>
public sealed class ScriptedHttpClient : IHttpClient
{
    /// <summary>Runs for each new request, and may answer it at once or keep it for later.</summary>
    public Action<Transfer> Script { get; set; } = transfer => transfer.Fail("No connection.");

    public List<Transfer> Sent { get; } = [];

    public IHttpTransfer Send(string url, IReadOnlyList<KeyValuePair<string, string>>? form)
    {
        var transfer = new Transfer(url, form);
        Sent.Add(transfer);
        Script(transfer);
        return transfer;
    }

    public sealed record Transfer(string Url, IReadOnlyList<KeyValuePair<string, string>>? Form) : IHttpTransfer
    {
        public bool IsDone { get; private set; }

        public string? Error { get; private set; }

        public string Text { get; private set; } = "";

        public void Reply(string text) => (Text, IsDone) = (text, true);

        public void Fail(string error) => (Error, IsDone) = (error, true);

        public void Dispose()
        {
        }
    }
}

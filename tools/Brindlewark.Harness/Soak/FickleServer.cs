namespace Brindlewark.Harness.Soak;

/// <summary>The real game server, on the calendar of the run that asks, behind a line that at times is dead or stays silent.</summary>
internal sealed class FickleServer(Random random) : IHttpClient, IDisposable
{
    private const double RefusalChance = 0.1, SilenceChance = 0.05;

    private readonly LocalServer server = new(() => GameRun.Current.Platform.Clock.UtcNow);

    public IHttpTransfer Send(string url, IReadOnlyList<KeyValuePair<string, string>>? form)
    {
        switch (random.NextDouble())
        {
            case < RefusalChance:
                return new ScriptedHttpClient().Send(url, form);
            case < RefusalChance + SilenceChance:
                return new ScriptedHttpClient.Transfer(url, form);
            default:
                var transfer = server.Send(url, form);
                Check.That(transfer.Error is null, $"an answer from the server, not: {transfer.Error}");
                return transfer;
        }
    }

    public void Dispose() => server.Dispose();
}

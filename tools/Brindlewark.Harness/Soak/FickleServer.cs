using Brindlewark.Server;

namespace Brindlewark.Harness.Soak;

/// <summary>The real game server on the clock of the run that asks. It answers at once, but at times refuses or stays silent.</summary>
internal sealed class FickleServer : TimeProvider, IDisposable
{
    private const double RefusalChance = 0.1, SilenceChance = 0.05;

    private readonly TempFolder folder = new();
    private readonly HttpClientTransport transport;
    private readonly Random random;

    public FickleServer(Random random)
    {
        this.random = random;
        transport = new HttpClientTransport(new InProcessHandler(new GameServer(folder.Root, time: this)));
        Http = new ScriptedHttpClient { Script = Answer };
    }

    public ScriptedHttpClient Http { get; }

    public override DateTimeOffset GetUtcNow() => GameRun.Current.Platform.Clock.UtcNow;

    public void Dispose()
    {
        transport.Dispose();
        folder.Dispose();
    }

    private void Answer(ScriptedHttpClient.Transfer request)
    {
        var luck = random.NextDouble();
        if (luck < RefusalChance)
        {
            request.Fail("No connection.");
        }
        else if (luck >= RefusalChance + SilenceChance)
        {
            using var transfer = transport.Send(request.Url, request.Form);
            SpinWait.SpinUntil(() => transfer.IsDone);
            Trials.Require(transfer.Error is null, $"The server failed at {request.Url}: {transfer.Error}");
            request.Reply(transfer.Text);
        }
    }
}

namespace Brindlewark.Rules.Online;

/// <summary>Sends a request to the game server and waits for its outcome without holding up a frame.</summary>
public sealed class Communication
{
    /// <summary>The seconds between two looks at a running request.</summary>
    public const float WAIT_TIME = 0.2f;

    /// <summary>How long a request may take, on the device's clock.</summary>
    public static readonly TimeSpan TimeOut = TimeSpan.FromSeconds(10);

    private readonly PlatformServices platform = GameRun.Current.Platform;

    private Communication()
    {
    }

    public static Communication Ins => GameRun.Single(() => new Communication());

    /// <summary>Posts the form, or gets the URL without one. A later frame passes on the outcome and the whole reply.</summary>
    public void Do(string url, Action<CmnStatus, string>? after, Form? form = null) => InvokeCtrl.Ins.Do(DoProcess(after, url, form));

    private static (CmnStatus Status, string Reply) OutcomeOf(IHttpTransfer transfer) => transfer switch
    {
        { IsDone: false } => (CmnStatus.ConnectionTimeOut, ""),
        { Error: not null } => (CmnStatus.ConnectionFailed, ""),
        { Text: ['0', ..] } => (CmnStatus.Success, transfer.Text),
        { Text: ['1', ..] } => (CmnStatus.Failed, transfer.Text),
        { Text: ['3', ..] } => (CmnStatus.ServerMaintenance, transfer.Text),
        _ => (CmnStatus.ServerError, transfer.Text),
    };

    private IEnumerator<Wait> DoProcess(Action<CmnStatus, string>? after, string url, Form? form)
    {
        var start = platform.Clock.Elapsed;
        using var transfer = platform.Http.Send(url, form);

        // In real seconds: after a restore the game's time stands still, and the answers of other requests must still come in,
        // or a quit would wait for them in vain.
        do
        {
            yield return Wait.RealSeconds(WAIT_TIME);
        }
        while (!transfer.IsDone && platform.Clock.Elapsed - start <= TimeOut);

        // Queries, forms and replies hold game ids, passwords and whole saves, so none of them is logged.
        var (status, reply) = OutcomeOf(transfer);
        GameRun.Log($"{url.Split('?')[0]}: {status} {transfer.Error}");
        after?.Invoke(status, reply);
    }
}

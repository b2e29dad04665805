namespace Brindlewark.Server;

/// <summary>Carries an HTTP client's requests straight to a server of its own, with no port open. It owns the server.</summary>
public sealed class InProcessHandler(GameServer server) : HttpMessageHandler
{
    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var url = request.RequestUri!;
        var body = request.Content is { } content ? await content.ReadAsStreamAsync(cancellationToken) : Stream.Null;
        var reply = await server.AnswerAsync(request.Method.Method, url.AbsolutePath, url.Query, body, cancellationToken);
        return new HttpResponseMessage(reply.Status) { Content = new StringContent(reply.Text), Headers = { Location = reply.Location } };
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            server.Dispose();
        }

        base.Dispose(disposing);
    }
}

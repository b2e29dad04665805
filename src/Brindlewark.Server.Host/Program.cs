/*
 * Runs the game server over HTTP or queues one gift and exits. Main picks the command by the shape
 * of the arguments and turns the expected exceptions into a message and an exit code. Serve reads
 * the settings, builds the web application and passes each request to AnswerAsync, which copies
 * GameServer's reply into the response. Gift checks the entry and writes it through a GameServer
 * of its own.
 */
using System.Data.Common;
using Brindlewark.Rules.Online;

namespace Brindlewark.Server.Host;

/// <summary>The server's command line: it hosts the game server, or queues a gift in its store.</summary>
internal static class Program
{
    private const string Usage = """
        Usage: serve --urls URL --data-dir DIR [--LatestVersion 1.2.0] [--BannedVersions:0 1.1.0] [--Redirects:SITE URL]
               serve gift --data-dir DIR GAME_ID ENTRY

        The options in brackets override appsettings.json. Games accept https, and plain http on loopback only.

        ENTRY is one of:
          1_N gold    2_N brave stones    3_N diamonds    4_N wood    5_N stone    6_N iron    7_N glass    8_N hiring tickets
          9_ID,GRADE,LEVEL,BONUS,ABILITY,VALUE,ABILITY,VALUE,ABILITY,VALUE      a piece of equipment
          10_ID,LEVEL,REINCARNATIONS,GRADE,ABILITY,VALUE,ABILITY,VALUE          a soldier
          11_ID,COUNT                                                           items
        """;

    /// <summary>
    /// Misuse reports a wrong command line, Failure a refused gift or a caught exception; success
    /// is 0.
    /// </summary>
    private const int Failure = 1, Misuse = 2;

    private static int Main(string[] args)
    {
        try
        {
            // The order matters: the complete gift command is tried first, and any other line
            // starting with "gift" gets the usage text instead of falling through to Serve. Help
            // counts only as the sole argument.
            return args switch
            {
                ["--help" or "-h"] => Say(Console.Out, Usage, 0),
                ["gift", "--data-dir", var dataDir, var gameId, var entry] => Gift(dataDir, gameId, entry),
                ["gift", ..] => Say(Console.Error, Usage, Misuse),
                _ => Serve(args),
            };
        }
        catch (Exception exception)
            when (exception is ArgumentException or FormatException or IOException or UnauthorizedAccessException or DbException)
        {
            return Say(Console.Error, exception.Message, Failure);
        }
    }

    /// <summary>The store hands an entry out only once, so one that the game would drop is refused here, by the game's own rules.</summary>
    private static int Gift(string dataDir, string gameId, string entry)
    {
        // A null refusal means the entry is acceptable; otherwise its text is printed and no
        // server is created.
        if (GiftEntry.Refusal(entry) is { } refusal)
        {
            return Say(Console.Error, refusal, Failure);
        }

        using var server = new GameServer(dataDir);
        server.QueueGift(gameId, entry);
        return Say(Console.Out, $"Queued {entry}. It is delivered when the player next starts the game.", 0);
    }

    private static int Serve(string[] args)
    {
        // The content root is the program's own folder, so appsettings.json is found there
        // whatever the working directory.
        var builder = WebApplication.CreateBuilder(new WebApplicationOptions { Args = args, ContentRootPath = AppContext.BaseDirectory });
        // A missing and an empty data-dir are treated alike: usage on the error stream and exit
        // code 2.
        if (builder.Configuration["data-dir"] is not { Length: > 0 } dataDir)
        {
            return Say(Console.Error, Usage, Misuse);
        }

        using var server = new GameServer(dataDir, builder.Configuration.Get<ServerOptions>());
        Directory.CreateDirectory(dataDir);

        // The game server bounds a body itself, and refuses a long one in the protocol's own words.
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = null);
        var app = builder.Build();
        // This registers the handler for every path and method; the call without arguments below
        // starts the server and blocks until shutdown, after which the GameServer is disposed.
        app.Run(context => AnswerAsync(server, context));
        app.Run();
        return 0;
    }

    private static async Task AnswerAsync(GameServer server, HttpContext context)
    {
        // RequestAborted is passed on to both awaits, so work can stop when the client
        // disconnects.
        var (request, response, cancel) = (context.Request, context.Response, context.RequestAborted);
        var (path, query) = (request.Path.Value ?? "", request.QueryString.Value ?? "");
        var reply = await server.AnswerAsync(request.Method, path, query, request.Body, cancel);
        response.StatusCode = (int)reply.Status;
        response.ContentType = "text/plain; charset=utf-8";
        response.Headers.CacheControl = "no-store";
        // Without a location the value is null, and the header is not sent.
        response.Headers.Location = reply.Location?.AbsoluteUri;
        await response.WriteAsync(reply.Text, cancel);
    }

    /// <summary>
    /// Returning the code lets callers print and finish in one expression.
    /// </summary>
    private static int Say(TextWriter writer, string message, int exitCode)
    {
        writer.WriteLine(message);
        return exitCode;
    }
}

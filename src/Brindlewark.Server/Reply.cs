using System.Net;

namespace Brindlewark.Server;

/// <summary>The answer to one request. The outcome is the first character of the text, not the HTTP status.</summary>
public sealed record Reply(string Text, HttpStatusCode Status = HttpStatusCode.OK, Uri? Location = null)
{
    internal static readonly Reply Done = new("0");
    internal static readonly Reply Failed = new("1");
    internal static readonly Reply NoRestoresLeft = new("7");
    internal static readonly Reply GameTooOld = new("8");
    internal static readonly Reply WrongIdOrPassword = new("9");
    internal static readonly Reply NotFound = Failed with { Status = HttpStatusCode.NotFound };

    internal static Reply Success(char separator, params IEnumerable<string> fields) =>
        new(string.Join(separator, fields.Prepend(Done.Text)));
}

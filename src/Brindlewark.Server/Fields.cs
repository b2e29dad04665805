using System.Collections.Specialized;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Web;

namespace Brindlewark.Server;

/// <summary>The fields of a form or a query. Reading one that is missing or malformed throws <see cref="FormatException"/>.</summary>
internal sealed partial class Fields(string encoded)
{
    // The longest form has 28 fields. A body of a million empty ones would take seconds and hundreds of megabytes to parse.
    private const int MaxFields = 64;

    private readonly NameValueCollection values =
        encoded.AsSpan().Count('&') < MaxFields ? HttpUtility.ParseQueryString(encoded) : throw new FormatException("Too many fields.");

    [GeneratedRegex(@"\A[0-9A-Z]{15}\z")]
    public static partial Regex GameIdPattern { get; }

    public string GameId => Text("PNO", GameIdPattern);

    public Version AppVersion => Version.TryParse(Text("APPVER"), out var version) ? version : throw Malformed("APPVER");

    public string Text(string name) => values.GetValues(name) is [var value] ? value : throw Malformed(name);

    public string Text(string name, Regex pattern) => Text(name) is var value && pattern.IsMatch(value) ? value : throw Malformed(name);

    public long Number(string name) =>
        long.TryParse(Text(name), CultureInfo.InvariantCulture, out var number) ? number : throw Malformed(name);

    private static FormatException Malformed(string name) => new($"The field {name} is missing or malformed.");
}

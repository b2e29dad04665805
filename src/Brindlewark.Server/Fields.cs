using System.Collections.Specialized;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Web;

namespace Brindlewark.Server;

/// <summary>The fields of a form or a query. Reading one that is missing or malformed throws <see cref="FormatException"/>.</summary>
internal sealed partial class Fields(string encoded)
{
    private readonly NameValueCollection values = HttpUtility.ParseQueryString(encoded);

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

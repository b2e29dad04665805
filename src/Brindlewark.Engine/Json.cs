using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Brindlewark.Engine;

/// <summary>Compact JSON: enumeration values as numbers, enumeration keys as names, unknown members ignored.</summary>
public static partial class Json
{
    // The library reads a number past a float's range as an infinity, which could never be written back.
    private static readonly JsonSerializerOptions ReadOptions = new() { Converters = { new FiniteReader() } };

    private static readonly JsonSerializerOptions WriteOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new LiteralWriter<string>(Quoted), new LiteralWriter<float>(Fraction) },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, WriteOptions);

    /// <summary>Written elements as one list, in a single copy: a saved bag or roster can run to tens of megabytes.</summary>
    public static string List(IReadOnlyList<string> elements)
    {
        var length = elements.Sum(element => element.Length) + Math.Max(elements.Count - 1, 0) + "[]".Length;
        return string.Create(length, elements, static (list, elements) =>
        {
            list[0] = '[';
            var at = 1;
            for (var i = 0; i < elements.Count; i++)
            {
                if (i > 0)
                {
                    list[at++] = ',';
                }

                elements[i].CopyTo(list[at..]);
                at += elements[i].Length;
            }

            list[at] = ']';
        });
    }

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, ReadOptions) ?? throw new JsonException("The value is null.");

    // Even the library's most relaxed encoder would escape emoji and the ideographic space. A save writes thousands of texts
    // at once, so a text that needs no escape is copied as it is.
    private static string Quoted(string text)
    {
        if (!Unwritable().IsMatch(text))
        {
            return '"' + text + '"';
        }

        var quoted = new StringBuilder(text.Length + 16).Append('"');
        var last = 0;
        foreach (var match in Unwritable().EnumerateMatches(text))
        {
            quoted.Append(text, last, match.Index - last).Append(Escaped(text[match.Index]));
            last = match.Index + match.Length;
        }

        return quoted.Append(text, last, text.Length - last).Append('"').ToString();
    }

    private static string Escaped(char letter) => letter switch
    {
        '"' or '\\' => $"\\{letter}",
        '\b' => @"\b",
        '\t' => @"\t",
        '\n' => @"\n",
        '\f' => @"\f",
        '\r' => @"\r",
        _ when char.IsSurrogate(letter) => "\uFFFD",
        _ => string.Create(CultureInfo.InvariantCulture, $"\\u{(int)letter:x4}"),
    };

    /// <summary>The shortest form that reads back the same, with at least one decimal.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The number is not finite, and no JSON number could hold it.</exception>
    private static string Fraction(float number)
    {
        if (!float.IsFinite(number))
        {
            throw new ArgumentOutOfRangeException(nameof(number), number, "JSON holds only finite numbers.");
        }

        var text = number.ToString(CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }

    /// <summary>Quotes, backslashes, control characters, and half of a surrogate pair on its own.</summary>
    [GeneratedRegex(@"[""\\\x00-\x1F]|[\uD800-\uDBFF](?![\uDC00-\uDFFF])|(?<![\uD800-\uDBFF])[\uDC00-\uDFFF]")]
    private static partial Regex Unwritable();

    private sealed class FiniteReader : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetSingle() is var number && float.IsFinite(number)
                ? number
                : throw new JsonException("The number does not fit a float.");

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
    }

    private sealed class LiteralWriter<T>(Func<T, string> literal) : JsonConverter<T>
    {
        public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<T>(ref reader, ReadOptions);

        // The literal is valid JSON by its making, so it is not read again.
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteRawValue(literal(value), skipInputValidation: true);
    }
}

using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brindlewark.Engine;

/// <summary>Compact JSON: enumeration values as numbers, enumeration keys as names, unknown members ignored.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The value is null.");
}

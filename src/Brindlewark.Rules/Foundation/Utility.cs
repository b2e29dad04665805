using System.Globalization;
using System.IO.Compression;
using System.Text;

namespace Brindlewark.Rules.Foundation;

/// <summary>Small text and id services.</summary>
public static class Utility
{
    private const int Base64LineLength = 76;
    private const int MaxInflatedBytes = 32 * 1024 * 1024;
    private const int InflateChunkBytes = 16 * 1024;

    /// <summary>Raw deflate in Base64, cut into lines: the form in which the game server keeps the bag.</summary>
    public static string Compression(string text)
    {
        if (text.Length == 0)
        {
            return "";
        }

        using var packed = new MemoryStream();
        using (var deflate = new DeflateStream(packed, CompressionLevel.Optimal))
        {
            deflate.Write(Encoding.UTF8.GetBytes(text));
        }

        return string.Join('\n', Convert.ToBase64String(packed.ToArray()).Chunk(Base64LineLength).Select(line => new string(line)));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="InvalidDataException">It is not deflated, or inflates to more than any bag holds.</exception>
    public static string Decompression(string compressed)
    {
        using var inflate = new DeflateStream(new MemoryStream(Convert.FromBase64String(compressed)), CompressionMode.Decompress);
        using var inflated = new MemoryStream();
        Span<byte> chunk = stackalloc byte[InflateChunkBytes];
        for (var read = inflate.Read(chunk); read > 0; read = inflate.Read(chunk))
        {
            // The cap is checked as the text grows, so that a bomb is refused before it fills the memory.
            if (inflated.Length + read >= MaxInflatedBytes)
            {
                throw new InvalidDataException("The text is too long.");
            }

            inflated.Write(chunk[..read]);
        }

        return Encoding.UTF8.GetString(inflated.GetBuffer(), 0, (int)inflated.Length);
    }

    /// <summary>Hours, minutes and seconds; the hours do not wrap at 24.</summary>
    public static string GetTime(long seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}");

    /// <summary>The smallest positive id that is not taken.</summary>
    public static int GetNewId(IEnumerable<int> ids) => GetNewIds(ids).First();

    /// <summary>The ids that <see cref="GetNewId"/> gives one after another, if each is taken as soon as it is given.</summary>
    public static IEnumerable<int> GetNewIds(IEnumerable<int> ids)
    {
        var taken = ids.ToHashSet();
        for (var id = 1; id > 0; id++)
        {
            if (!taken.Contains(id))
            {
                yield return id;
            }
        }
    }

    public static string GetDevId() => GameRun.Current.Platform.Device.Id;

    /// <summary>The number with thousands separators.</summary>
    public static string Grouped(this long number) => number.ToString("#,0", CultureInfo.InvariantCulture);

    /// <inheritdoc cref="Grouped(long)"/>
    public static string Grouped(this int number) => Grouped((long)number);
}

/*
 * Turns text into Base64 of AES-CBC cipher text and back. Init derives both key and vector from
 * the password, and En and De use the two together, so text can be read only under the password it
 * was written with. De throws on bad input, while TryDe reports it as false.
 */
using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace Brindlewark.Rules.Foundation;

/// <summary>The cipher of save entries and backups. One text always gives one cipher text, which keeps the key names stable.</summary>
public sealed class Crypt
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly Aes aes = Aes.Create();
    private byte[] vector = [];

    public Crypt(string password) => Init(password);

    public static Crypt Ins => GameRun.Single(() => new Crypt(GameRun.Current.Settings.SavePassword2));

    public void Init(string password)
    {
        var secret = Encoding.UTF8.GetBytes(password);
        // The 48 bytes split into a 32-byte key and a 16-byte vector, one AES block. Changing any
        // argument makes existing entries unreadable.
        var derived = Rfc2898DeriveBytes.Pbkdf2(secret, salt: secret, iterations: 1, HashAlgorithmName.SHA1, outputLength: 48);
        aes.Key = derived[..32];
        vector = derived[32..];
    }

    /// <remarks>A save entry can be tens of megabytes, so its bytes go through borrowed buffers.</remarks>
    public string En(string plain)
    {
        var length = Encoding.UTF8.GetByteCount(plain);
        var bytes = ArrayPool<byte>.Shared.Rent(length);
        var cipher = ArrayPool<byte>.Shared.Rent(aes.GetCiphertextLengthCbc(length));
        try
        {
            Encoding.UTF8.GetBytes(plain, bytes);
            // Rented arrays may be longer than asked for, so both are cut to the lengths really
            // used.
            return Convert.ToBase64String(cipher.AsSpan(0, aes.EncryptCbc(bytes.AsSpan(0, length), vector, cipher)));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(bytes);
            ArrayPool<byte>.Shared.Return(cipher);
        }
    }

    /// <summary>
    /// The strict decoder throws on bytes that are not UTF-8 instead of returning replacement
    /// characters.
    /// </summary>
    public string De(string cipher) => StrictUtf8.GetString(aes.DecryptCbc(Convert.FromBase64String(cipher), vector));

    public bool TryDe(string cipher, [NotNullWhen(true)] out string? plain)
    {
        try
        {
            plain = De(cipher);
            return true;
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException or DecoderFallbackException)
        {
            plain = null;
            return false;
        }
    }
}

using System.Security.Cryptography;

namespace Brindlewark.Server;

/// <summary>Salted, slow password hashes, stored as the salt followed by the hash, in Base64.</summary>
internal static class PasswordHash
{
    private const int SaltLength = 16;
    private const int HashLength = 32;
    private const int Iterations = 220_000;

    /// <summary>Matches no password, and takes as long as a real hash to say so.</summary>
    public static readonly string Decoy = Convert.ToBase64String(new byte[SaltLength + HashLength]);

    public static string Create(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltLength);
        return Convert.ToBase64String([.. salt, .. Derive(password, salt)]);
    }

    public static bool Matches(string password, string stored)
    {
        var bytes = Convert.FromBase64String(stored);
        return CryptographicOperations.FixedTimeEquals(Derive(password, bytes[..SaltLength]), bytes.AsSpan(SaltLength));
    }

    private static byte[] Derive(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA512, HashLength);
}

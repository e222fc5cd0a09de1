/*
 * Hashes a password with a new random salt, and checks a later one by repeating the derivation.
 */
using System.Security.Cryptography;

namespace Korvane.Backend;

/// <summary>A password as it is stored: salted and slowly hashed with PBKDF2.</summary>
internal sealed record PasswordHash(byte[] Salt, byte[] Hash, int Iterations)
{
    private const int SaltSize = 16;
    private const int HashSize = 32;

    public static PasswordHash Of(string password, int iterations)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltSize);
        return new PasswordHash(salt, Derive(password, salt, iterations), iterations);
    }

    /// <summary>
    /// Uses the stored salt and iteration count, so hashes made with an older count still match
    /// after the setting changes. The comparison's time does not depend on where the bytes differ.
    /// </summary>
    public bool Matches(string password) => CryptographicOperations.FixedTimeEquals(Derive(password, Salt, Iterations), Hash);

    private static byte[] Derive(string password, byte[] salt, int iterations) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations, HashAlgorithmName.SHA256, HashSize);
}

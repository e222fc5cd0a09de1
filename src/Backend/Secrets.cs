using System.Security.Cryptography;
using System.Text;

namespace Korvane.Backend;

/// <summary>Draws unguessable ids and tokens, and turns a token into the form in which it is stored.</summary>
internal static class Secrets
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>Random letters and digits; the default length holds 190 bits.</summary>
    public static string Draw(int length = 32) => RandomNumberGenerator.GetString(Alphabet, length);

    public static byte[] Hash(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));

    /// <summary>Compares in a time that tells nothing about either text.</summary>
    public static bool Match(string given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Hash(given), Hash(expected));
}

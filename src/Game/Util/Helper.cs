using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Korvane.Game;

namespace Mirelune;

/// <summary>Turns records into compact JSON and back, and offers a cipher for stored texts.</summary>
public static class Helper
{
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public static string Serialize<T>(T record) => JsonSerializer.Serialize(record, Fields);

    /// <exception cref="JsonException">The text does not hold such a record.</exception>
    public static T Deserialize<T>(string text) => JsonSerializer.Deserialize<T>(text, Fields) ?? throw new JsonException("null");

    public static string Encrypt(string text)
    {
        using var cipher = Cipher();
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string Decrypt(string text)
    {
        using var cipher = Cipher();
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
    }

    private static TripleDES Cipher()
    {
        // With two keys, the third round takes the first one again.
        byte[] keys = MD5.HashData(Encoding.UTF8.GetBytes(GameOptions.Current.PassPhrase));
        var cipher = TripleDES.Create();
        cipher.Key = [.. keys, .. keys[..8]];
        return cipher;
    }
}

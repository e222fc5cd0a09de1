/*
 * Encrypts and decrypts texts with the key from Settings, read anew at each call. Encrypt lays the
 * payload out as nonce, ciphertext and tag, and Decrypt slices it by the same two sizes, so both
 * must change together. Each gets its cipher from CreateCipher, where null means an unusable key,
 * and disposes of it.
 */
using System.Security.Cryptography;
using System.Text;

namespace Korvane.Sdk;

/// <summary>The payload cipher: Base64 of nonce, AES-256-GCM ciphertext and tag. A failure gives the empty text.</summary>
public static class Crpyto
{
    public const int NonceBitSize = 96;
    public const int MacBitSize = 128;
    public const int KeyBitSize = 256;

    private const int NonceSize = NonceBitSize / 8;
    private const int TagSize = MacBitSize / 8;

    private static string Key => Settings.Instance.PayloadKey;

    public static string Encrypt(string text)
    {
        using var aes = text.Length == 0 ? null : CreateCipher();
        if (aes is null)
        {
            return "";
        }

        byte[] plain = Encoding.UTF8.GetBytes(text);
        // Five bytes of text give 12 + 5 + 16 = 33 bytes, or 44 Base64 characters.
        Span<byte> payload = new byte[NonceSize + plain.Length + TagSize];
        // GCM must not repeat a nonce under one key, so each message draws a random one.
        RandomNumberGenerator.Fill(payload[..NonceSize]);
        aes.Encrypt(payload[..NonceSize], plain, payload[NonceSize..^TagSize], payload[^TagSize..]);
        return Convert.ToBase64String(payload);
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string Decrypt(string base64)
    {
        Span<byte> payload = Convert.FromBase64String(base64);
        using var aes = base64.Length == 0 ? null : CreateCipher();
        if (aes is null)
        {
            return "";
        }

        // Anything under 28 bytes would make the length below negative; exactly 28 is an empty
        // text.
        if (payload.Length < NonceSize + TagSize)
        {
            Log.Error("Invalid message!");
            return "";
        }

        byte[] plain = new byte[payload.Length - NonceSize - TagSize];
        try
        {
            aes.Decrypt(payload[..NonceSize], payload[NonceSize..^TagSize], payload[^TagSize..], plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (AuthenticationTagMismatchException exception)
        {
            Log.Exception(exception);
            return "";
        }
    }

    private static AesGcm? CreateCipher()
    {
        byte[] key = Encoding.UTF8.GetBytes(Key);
        // Counts UTF-8 bytes, not characters: 32 ASCII characters fit, but a single accented
        // letter among them makes 33.
        if (key.Length != KeyBitSize / 8)
        {
            Log.Error($"Key needs to be {KeyBitSize} bit!");
            return null;
        }

        return new AesGcm(key, TagSize);
    }
}

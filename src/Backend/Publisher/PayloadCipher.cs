/*
 * Encrypts replies and decrypts requests with AES-GCM under one shared key, as a single Base64
 * text. Seal and Open must agree on the layout: 12 bytes of nonce, the ciphertext, 16 bytes of
 * tag.
 */
using System.Security.Cryptography;
using System.Text;

namespace Korvane.Backend;

/// <summary>The services' side of the payload cipher: Base64 of nonce, AES-256-GCM ciphertext and tag.</summary>
internal sealed class PayloadCipher(string key)
{
    private const int NonceSize = 12;
    private const int TagSize = 16;

    private readonly byte[] _key = Encoding.UTF8.GetBytes(key);

    public string Seal(byte[] plain)
    {
        Span<byte> payload = new byte[NonceSize + plain.Length + TagSize];
        // GCM breaks down when a nonce repeats under the same key, so each message draws a new
        // one.
        RandomNumberGenerator.Fill(payload[..NonceSize]);
        using var aes = new AesGcm(_key, TagSize);
        aes.Encrypt(payload[..NonceSize], plain, payload[NonceSize..^TagSize], payload[^TagSize..]);
        return Convert.ToBase64String(payload);
    }

    public byte[] Open(byte[] body)
    {
        // Base64 decodes to fewer bytes than it has characters, so the body's length is room
        // enough. Below 28 bytes, nonce and tag cannot both be there.
        Span<byte> payload = new byte[body.Length];
        if (!Convert.TryFromBase64String(Encoding.ASCII.GetString(body), payload, out var size) || size < NonceSize + TagSize)
        {
            throw Refusal.BadRequest("The body is not an encrypted payload in Base64.");
        }

        payload = payload[..size];
        var plain = new byte[size - NonceSize - TagSize];
        try
        {
            using var aes = new AesGcm(_key, TagSize);
            aes.Decrypt(payload[..NonceSize], payload[NonceSize..^TagSize], payload[^TagSize..], plain);
            return plain;
        }
        catch (AuthenticationTagMismatchException)
        {
            throw Refusal.BadRequest("The payload was not encrypted with this server's key.");
        }
    }
}

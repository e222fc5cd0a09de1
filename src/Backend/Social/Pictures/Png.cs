/*
 * Builds a PNG in memory as a signature followed by header, data and end chunks, in the order that
 * the format requires. The pixel rows are compressed into a single data chunk. Each chunk goes
 * through one writer, which puts the length before it and the checksum after it.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Korvane.Backend;

/// <summary>Writes a square picture of 8-bit RGB pixels as a PNG file.</summary>
internal static class Png
{
    public const int BytesPerPixel = 3;

    /// <summary>
    /// Expects whole rows without padding: a size of 2 needs 12 bytes, in two rows of 6.
    /// </summary>
    public static byte[] Encode(byte[] pixels, int size)
    {
        const byte bitDepth = 8;
        const byte trueColour = 2;
        using var file = new MemoryStream();
        file.Write([0x89, .. "PNG\r\n\x1A\n"u8]);
        WriteChunk(file, [.. "IHDR"u8, .. BigEndian((uint)size), .. BigEndian((uint)size), bitDepth, trueColour, 0, 0, 0]);
        WriteChunk(file, [.. "IDAT"u8, .. Compress(pixels, size * BytesPerPixel)]);
        WriteChunk(file, [.. "IEND"u8]);
        return file.ToArray();
    }

    private static byte[] Compress(byte[] pixels, int rowSize)
    {
        const byte unfiltered = 0;
        using var packed = new MemoryStream();
        // This block must end before the bytes are taken, since disposing the stream writes the
        // last compressed data.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            foreach (var row in pixels.Chunk(rowSize))
            {
                zlib.Write([unfiltered, .. row]);
            }
        }

        return packed.ToArray();
    }

    /// <summary>
    /// The length leaves out the 4 bytes of the type, so the end chunk gives 4 - 4 = 0, but the
    /// checksum covers them.
    /// </summary>
    private static void WriteChunk(Stream file, byte[] typeAndData) =>
        file.Write([.. BigEndian((uint)typeAndData.Length - 4), .. typeAndData, .. BigEndian(Crc(typeAndData))]);

    private static uint Crc(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var value in bytes)
        {
            crc ^= value;
            for (var bit = 0; bit < 8; bit++)
            {
                crc = (crc >> 1) ^ ((crc & 1) * 0xEDB88320);
            }
        }

        return ~crc;
    }

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}

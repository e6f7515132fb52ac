/*
 * Writes a picture as a PNG file: the signature, then a header, one chunk of compressed pixels and
 * an end mark. Every chunk goes through WriteChunk, which adds its length and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Nimbora.Art;

internal static class Png
{
    /// <summary>Eight bits a channel, with alpha, not interlaced.</summary>
    private static ReadOnlySpan<byte> Format => [8, 6, 0, 0, 0];

    public static void Write(Picture picture, string path)
    {
        using var file = File.Create(path);
        // The first byte stands outside the text because a u8 literal would encode it as two bytes
        // of UTF-8.
        file.Write([0x89, .. "PNG\r\n\x1a\n"u8]);
        WriteChunk(file, "IHDR", [.. BigEndian((uint)picture.Width), .. BigEndian((uint)picture.Height), .. Format]);
        WriteChunk(file, "IDAT", Compress(picture));
        WriteChunk(file, "IEND", []);
    }

    private static byte[] Compress(Picture picture)
    {
        const byte Unfiltered = 0;
        var rows = new List<byte>();
        foreach (var (x, y) in picture.Points)
        {
            // Every row starts with its filter byte; this relies on Points running row by row.
            if (x == 0)
                rows.Add(Unfiltered);
            var (red, green, blue, alpha) = picture[x, y];
            rows.AddRange([red, green, blue, alpha]);
        }

        var packed = new MemoryStream();
        // Disposing the stream writes out the last compressed bytes, so it has to come before
        // ToArray.
        using (var zlib = new ZLibStream(packed, CompressionLevel.SmallestSize))
            zlib.Write([.. rows]);
        return packed.ToArray();
    }

    private static void WriteChunk(Stream file, string kind, byte[] data)
    {
        // The checksum covers the kind and the data, but not the length.
        byte[] body = [.. Encoding.ASCII.GetBytes(kind), .. data];
        file.Write([.. BigEndian((uint)data.Length), .. body, .. BigEndian(Checksum(body))]);
    }

    private static uint Checksum(byte[] bytes)
    {
        var crc = uint.MaxValue;
        foreach (var next in bytes)
        {
            crc ^= next;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc >> 1) ^ (crc % 2 * 0xEDB88320);
        }

        return ~crc;
    }

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}

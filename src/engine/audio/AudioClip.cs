/*
 * Checks an Ogg Vorbis file and works out its length without decoding it. Load takes the sample
 * rate from the first page and the sample count from the last, and divides the two. Either reader
 * throws when its page is not as expected.
 */
using System.Buffers.Binary;

namespace Nimbora.Engine;

/// <summary>An Ogg Vorbis file. Loading reads only its two ends; decoding is left to the sound device.</summary>
public sealed class AudioClip : IResource<AudioClip>
{
    /// <summary>
    /// A page header of 27 bytes, one byte of segment table and the 30 bytes of the Vorbis
    /// identification header.
    /// </summary>
    private const int FirstPageSize = 58;
    /// <summary>
    /// 27 bytes of header, 255 of segment table and 255 segments of 255 bytes, so a tail this long
    /// reaches back to the start of the last page.
    /// </summary>
    private const int LargestPageSize = 65307;
    private const int PageHeaderSize = 27;
    private const byte LastPageFlag = 4;

    private AudioClip(ResourceFile file, float seconds) => (File, Seconds) = (file, seconds);

    public static string Extension => ".ogg";

    public ResourceFile File { get; }

    public float Seconds { get; }

    public static AudioClip Load(ResourceFile file)
    {
        using var stream = System.IO.File.OpenRead(file.FullPath);
        var sampleRate = ReadSampleRate(stream);
        // Positions count samples per channel, so stereo needs no halving: 96000 at 48000 Hz is 2
        // seconds.
        return new AudioClip(file, (float)ReadSampleCount(stream) / sampleRate);
    }

    public override string ToString() => File.Path + Extension;

    private static int ReadSampleRate(Stream stream)
    {
        Span<byte> page = stackalloc byte[FirstPageSize];
        stream.ReadAtLeast(page, page.Length, throwOnEndOfStream: false);
        var header = page[(PageHeaderSize + 1)..];
        if (!page.StartsWith("OggS"u8) || !header.StartsWith("\u0001vorbis"u8))
            throw new InvalidDataException("the file is not Ogg Vorbis");

        var (channels, rate) = (header[11], BinaryPrimitives.ReadInt32LittleEndian(header[12..]));
        return channels is 1 or 2 && rate is >= 8000 and <= 48000
            ? rate
            : throw new InvalidDataException("the sound must be mono or stereo, at 8 to 48 kHz");
    }

    /// <summary>Each page tells how many samples there are up to its end, so the last one tells the length.</summary>
    private static long ReadSampleCount(Stream stream)
    {
        var tail = new byte[Math.Min(stream.Length, LargestPageSize)];
        stream.Seek(-tail.Length, SeekOrigin.End);
        stream.ReadExactly(tail);
        // Without a match the index is -1, which becomes 0, and the check below then rejects the
        // tail.
        var page = tail.AsSpan(Math.Max(0, tail.AsSpan().LastIndexOf("OggS\0"u8)));
        return page.Length >= PageHeaderSize && page.StartsWith("OggS"u8) && (page[5] & LastPageFlag) != 0
            ? BinaryPrimitives.ReadInt64LittleEndian(page[6..])
            : throw new InvalidDataException("the end of the file is missing");
    }
}

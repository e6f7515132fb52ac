using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Nimbora.Desktop;

/// <summary>Turns a clip into 16-bit samples. Whatever goes wrong is a <see cref="ContentException"/>.</summary>
internal sealed class ClipDecoder : IDisposable
{
    /// <summary>About a third of a second in stereo.</summary>
    private const int BlockSamples = 32768;

    private readonly AudioClip clip;
    private readonly bool loop;
    private readonly float[] samples = new float[BlockSamples];
    private readonly byte[] block = new byte[BlockSamples * sizeof(short)];
    private VorbisReader reader;

    public ClipDecoder(AudioClip clip, bool loop)
    {
        (this.clip, this.loop) = (clip, loop);
        reader = Open();
    }

    public int SampleRate => reader.SampleRate;

    public AudioChannels Channels => (AudioChannels)reader.Channels;

    /// <summary>
    /// The next block, good until the one after it is read; empty at the end, which a loop never has.
    /// </summary>
    public ArraySegment<byte> ReadNext()
    {
        var count = Decode();
        if (count == 0 && loop)
        {
            // Starting afresh is exact to the sample, which seeking is not.
            reader.Dispose();
            reader = Open();
            count = Decode();
        }

        var shorts = MemoryMarshal.Cast<byte, short>(block.AsSpan());
        for (var i = 0; i < count; i++)
            shorts[i] = (short)(samples[i] * short.MaxValue);
        return new ArraySegment<byte>(block, 0, count * sizeof(short));
    }

    public byte[] ReadAll()
    {
        using var all = new MemoryStream();
        while (ReadNext() is { Count: > 0 } next)
            all.Write(next);
        return all.Length > 0 ? all.ToArray() : throw new ContentException(clip.ToString(), "it holds no sound");
    }

    public void Dispose() => reader.Dispose();

    private VorbisReader Open() => Reporting(static decoder => new VorbisReader(decoder.clip.File.FullPath));

    private int Decode() => Reporting(static decoder => decoder.reader.ReadSamples(decoder.samples, 0, BlockSamples));

    private T Reporting<T>(Func<ClipDecoder, T> step)
    {
        try
        {
            return step(this);
        }
        catch (Exception exception)
        {
            throw new ContentException(clip.ToString(), $"it cannot be decoded ({exception.Message})", exception);
        }
    }
}

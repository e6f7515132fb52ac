using Microsoft.Xna.Framework.Audio;

namespace Nimbora.Desktop;

/// <summary>A clip that is decoded while it plays, far enough ahead to carry it over a stalled frame.</summary>
internal sealed class StreamedVoice : Voice
{
    private const int BuffersAtStart = 4;
    private const int BuffersAhead = 16;

    private readonly ClipDecoder decoder;
    private readonly DynamicSoundEffectInstance output;
    private bool hasEnded;

    private StreamedVoice(ClipDecoder decoder, DynamicSoundEffectInstance output) : base(output)
    {
        (this.decoder, this.output) = (decoder, output);
        for (var i = 0; i < BuffersAtStart; i++)
            Feed();
    }

    public override bool IsPlaying => base.IsPlaying && (!hasEnded || output.PendingBufferCount > 0);

    public static Voice Open(AudioClip clip, bool loop)
    {
        var decoder = new ClipDecoder(clip, loop);
        return new StreamedVoice(decoder, new DynamicSoundEffectInstance(decoder.SampleRate, decoder.Channels));
    }

    /// <summary>Queues one buffer at most, so that no frame pays for much decoding.</summary>
    public void Feed()
    {
        if (hasEnded || output.PendingBufferCount >= BuffersAhead)
            return;

        try
        {
            var bytes = decoder.ReadNext();
            hasEnded = bytes.Count == 0;
            if (!hasEnded)
                output.SubmitBuffer(bytes.Array, bytes.Offset, bytes.Count);
        }
        catch (ContentException exception)
        {
            hasEnded = true;
            Log.Exception(exception);
        }
    }

    public override void Stop()
    {
        base.Stop();
        decoder.Dispose();
    }
}

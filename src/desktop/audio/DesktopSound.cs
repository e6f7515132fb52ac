/*
 * Plays clips through voices that it keeps in a list until they stop playing. Play picks a
 * streamed voice or an instance of a decoded effect by the clip's length, and FeedVoices, run in
 * each frame's Send phase, drops finished voices and tops up the streamed ones. ProvideTo is the
 * way in, and registers nothing if there is no sound hardware.
 */
using Microsoft.Xna.Framework.Audio;

namespace Nimbora.Desktop;

/// <summary>The computer's sound output. Short clips are decoded once and kept; long ones are streamed.</summary>
internal sealed class DesktopSound : ISoundDevice, IDisposable
{
    private const float LongestKeptSeconds = 10;

    /// <summary>More effects than this at once are only a din, and would leave no source free for the music.</summary>
    private const int MostEffects = 48;

    private readonly Dictionary<AudioClip, SoundEffect> decoded = [];
    /// <summary>
    /// Clips that could not be opened or decoded. Play returns null for them from then on, so each
    /// is logged here only once.
    /// </summary>
    private readonly HashSet<AudioClip> broken = [];
    private readonly List<Voice> voices = [];

    private DesktopSound(Stage stage) => stage.On(FramePhase.Send, FeedVoices);

    /// <summary>Gives the stage sound, if the computer has any.</summary>
    public static void ProvideTo(Stage stage)
    {
        try
        {
            Alsa.Hush();
            SoundEffect.Initialize();
            stage.Provide<ISoundDevice>(new DesktopSound(stage));
        }
        catch (NoAudioHardwareException)
        {
            Log.Warning("There is no sound device, so the game will be silent.");
        }
    }

    public IVoice? Play(AudioClip clip, bool loop, VoiceMix mix)
    {
        // Streamed clips skip the limit but still count towards it: with 46 effects and 2 streams
        // playing, the next short clip is refused.
        var streamed = clip.Seconds > LongestKeptSeconds;
        if (broken.Contains(clip) || (!streamed && voices.Count >= MostEffects))
            return null;

        try
        {
            var voice = streamed ? StreamedVoice.Open(clip, loop) : new Voice(Instance(clip, loop));
            voices.Add(voice);
            voice.Start(mix);
            return voice;
        }
        catch (ContentException exception)
        {
            broken.Add(clip);
            Log.Exception(exception);
            return null;
        }
    }

    public void Dispose()
    {
        // Instances go before the effects whose samples they play.
        voices.ForEach(voice => voice.Stop());
        foreach (var effect in decoded.Values)
            effect.Dispose();
    }

    private SoundEffectInstance Instance(AudioClip clip, bool loop)
    {
        if (!decoded.TryGetValue(clip, out var effect))
        {
            // Must not loop here: ReadAll reads until an empty block, which a looping decoder does
            // not give. Looping is set on the instance instead, so one decoded copy serves both
            // uses.
            using var decoder = new ClipDecoder(clip, loop: false);
            decoded[clip] = effect = new SoundEffect(decoder.ReadAll(), decoder.SampleRate, decoder.Channels);
        }

        var instance = effect.CreateInstance();
        instance.IsLooped = loop;
        return instance;
    }

    private void FeedVoices()
    {
        voices.RemoveAll(static voice => !voice.IsPlaying);
        foreach (var voice in voices)
            (voice as StreamedVoice)?.Feed();
    }
}

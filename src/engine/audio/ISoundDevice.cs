namespace Nimbora.Engine;

/// <summary>How a voice is heard: a gain from 0 to 1, and a place from -1 on the left to 1 on the right.</summary>
public readonly record struct VoiceMix(float Gain, float Pan = 0);

/// <summary>One playing of a clip.</summary>
public interface IVoice
{
    /// <summary>False once the clip has run out or was stopped.</summary>
    bool IsPlaying { get; }

    VoiceMix Mix { get; set; }

    /// <summary>Silences the voice for good and frees what it holds. Every voice is stopped in the end.</summary>
    void Stop();
}

/// <summary>What makes clips audible. A stage that is provided with none plays nothing.</summary>
public interface ISoundDevice
{
    /// <summary>Starts a clip; none when it cannot be played.</summary>
    IVoice? Play(AudioClip clip, bool loop, VoiceMix mix);
}

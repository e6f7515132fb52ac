namespace Nimbora.Engine;

/// <summary>What a routine yields: how long it sleeps before it is resumed.</summary>
public readonly record struct Wait(float Duration)
{
    /// <summary>Until the next frame, or in the slow segment the next slow update.</summary>
    public static Wait NextFrame => default;

    public static Wait Seconds(float gameTime) => new(gameTime);
}

namespace Nimbora.Game;

/// <summary>Where new characters of one class begin.</summary>
public sealed class NetworkStartPositionForClass : StartPosition
{
    public required PlayerClass playerClass { get; init; }
}

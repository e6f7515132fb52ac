namespace Nimbora.Game;

/// <summary>A preset of the main camera.</summary>
/// <param name="freeMovement">Whether the camera follows its target, or stays where the preset puts it.</param>
public sealed record CameraState(bool freeMovement, float size, Vector3 position, Color clearColor)
{
    public static CameraState Intro { get; } = new(false, 5, new(0, 0, -10), new(0.59f, 0.59f, 0.59f));

    public static CameraState Default { get; } = new(true, 6, new(0, 0, -10), Color.Black);

    public static CameraState CharacterSelection { get; } = new(false, 3.33f, new(-4, 58.9f, -10), Color.Black);

    public static CameraState Animation { get; } = new(false, 6, new(0, 0, -10), Color.Black);
}

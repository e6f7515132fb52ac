namespace Nimbora.Game;

/// <summary>Lets its object drift.</summary>
public sealed class DefaultVelocity : Component
{
    /// <summary>World units per second.</summary>
    public Vector2 velocity { get; set; }

    protected override void FrameUpdate() => Transform.Position += velocity * Clock.DeltaTime;
}

namespace Nimbora.Game;

/// <summary>One layer of a drawn character.</summary>
public abstract class SubAnimBase : Component
{
    /// <summary>Gives the layer the frames of what it shows; with none it shows nothing.</summary>
    public abstract void SetList(Atlas? sprites);
}

/// <summary>A layer in the world. It shows its own frame of the name that the animated sprite is showing.</summary>
public sealed class SubAnimation : SubAnimBase
{
    public required SpriteRenderer sourceAnimation { get; init; }

    public required SpriteRenderer renderer { get; init; }

    public Atlas? spritesToAnimate { get; private set; }

    public bool shouldAnimate => spritesToAnimate != null;

    public override void SetList(Atlas? sprites)
    {
        spritesToAnimate = sprites;
        Follow();
    }

    protected override void LateFrameUpdate()
    {
        if (shouldAnimate)
            Follow();
    }

    private void Follow() =>
        renderer.Sprite = sourceAnimation.Sprite is { } frame ? spritesToAnimate?.Find(frame.Name) : null;
}

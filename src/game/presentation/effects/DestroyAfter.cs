namespace Nimbora.Game;

/// <summary>Gives its object so many seconds to live.</summary>
public sealed class DestroyAfter : Component
{
    public float time { get; set; } = 1;

    protected override void OnFirstFrame() => SceneObject.DestroyAfter(time);
}

namespace Nimbora.Engine;

/// <summary>Films the world straight on, centred on its object, for the screen or for a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that fills the screen.</summary>
    public static Camera? Main => Stage.Current.Service<Compositor>().MainCamera;

    /// <summary>The orthographic size: half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The layers whose objects it sees.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>The texture it films for, instead of the screen. Whoever made the texture disposes of it.</summary>
    public IRenderTarget? Target { get; set; }

    /// <summary>The size of its picture; a single pixel on a stage without a screen.</summary>
    public Vector2 PixelSize => Target is { } target
        ? new Vector2(target.Width, target.Height)
        : Stage.FindService<IScreen>()?.Size ?? Vector2.One;

    public Projection Projection => new(Transform.Position, Size, PixelSize);

    public Vector2 WorldToScreen(Vector2 world) => Projection.ToPixels(world);

    public Vector2 ScreenToWorld(Vector2 screen) => Projection.ToWorld(screen);

    protected override void OnActivated() => Stage.Service<Compositor>().Cameras.Add(this);

    protected override void OnDeactivated() => Stage.Service<Compositor>().Cameras.Remove(this);
}

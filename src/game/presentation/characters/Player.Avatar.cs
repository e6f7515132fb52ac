namespace Nimbora.Game;

public partial class Player
{
    /// <summary>Films the character for the equipment window, which turns it on and gives it a texture.</summary>
    public Camera? avatarCamera { get; init; }

    /// <summary>Films the figure alone, for a texture; none stops the filming.</summary>
    public void FilmAvatar(IRenderTarget? film)
    {
        if (avatarCamera is not { } camera || (camera.Enabled && camera.Target == film))
            return;

        // Only this figure goes on the layer, so that a neighbour who stands in the way is not filmed.
        if (equipmentLoc.characterDrawer is { } look)
            OnAvatarLayer(look.SceneObject);
        (camera.Target, camera.Enabled) = (film, film != null);
    }

    /// <summary>A camera over the character's middle.</summary>
    internal static Camera AvatarCameraOn(SceneObject root)
    {
        var camera = new Camera
        {
            Size = 1.5f,
            Background = Color.FromRgb(0x35435f),
            Layers = LayerMask.Of(Layers.Avatar),
            Enabled = false,
        };
        root.AddChild(new SceneObject("Avatar camera", camera)).Transform.LocalPosition = new(0, 0.85f);
        return camera;
    }

    private static void OnAvatarLayer(SceneObject part)
    {
        part.Layer = Layers.Avatar;
        foreach (var child in part.Children)
            OnAvatarLayer(child);
    }
}

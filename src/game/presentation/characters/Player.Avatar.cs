namespace Nimbora.Game;

public partial class Player
{
    /// <summary>Films the character for the equipment window, which turns it on and gives it a texture.</summary>
    public Camera? avatarCamera { get; init; }

    /// <summary>A camera over the character's middle, too close to see much besides.</summary>
    internal static Camera AvatarCameraOn(SceneObject root)
    {
        var camera = new Camera { Size = 1.5f, Background = Color.FromRgb(0x1b2233), Enabled = false };
        root.AddChild(new SceneObject("Avatar camera", camera)).Transform.LocalPosition = new(0, 0.85f);
        return camera;
    }
}

using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

/// <summary>Where the client program hands over to the game.</summary>
public static class ClientScenes
{
    private const string TitleScene = "Title";
    private const int MenuOrder = 0;
    private const int PopupOrder = 100;

    public static void Start(Stage stage, DeviceType device)
    {
        stage.MakeCurrent();
        Debug.Log($"Starting on a {device.ToString().ToLowerInvariant()}.");
        Theme.Device = device;

        // These wake first: layouts look their texts up while they are being built.
        foreach (var root in Essentials(device))
            stage.Scenes.Lasting.Add(root);

        stage.Scenes.Register(TitleScene, Title);
        stage.Scenes.Load(stage.Scenes.BuildPositionOf(TitleScene));
    }

    /// <summary>What lives as long as the client runs.</summary>
    private static IEnumerable<SceneObject> Essentials(DeviceType device)
    {
        var camera = new Camera();
        var follower = new CameraMMO2D { cam = camera };
        yield return new SceneObject("Main Camera", camera, follower);
        follower.SetState(CameraState.Intro);

        var controls = new ControlMod { useOveride = true, device = device };
        yield return new SceneObject("Control mode", controls);
        controls.Verify();

        yield return new SceneObject("Localizer", new NimboraLocalizer());
        yield return new SceneObject("Key mapping", DefaultBindings.CreateKeyMapping());
        yield return FxSourceController.Build();
    }

    private static IEnumerable<SceneObject> Title() =>
    [
        Vista.Build(),
        Canvas("Menu", MenuOrder, new TitleMenu()).SceneObject,
        Canvas("Popups", PopupOrder,
            new UISmoothPopup(PopupType.ZonePopup),
            new UISmoothPopup(PopupType.LevelPopup),
            new UISmoothPopup(PopupType.Popup),
            new UIPopup()).SceneObject,
        FadeOutEffect.Build(),
        new("Music", new AudioSource
        {
            Clip = Stage.Current.Resources.Load<AudioClip>("audio/music/title"),
            Group = SoundGroup.Music,
            Loop = true,
            PlaysByItself = true,
        }),
    ];
}

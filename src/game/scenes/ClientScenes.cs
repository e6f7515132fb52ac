using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

/// <summary>
/// Where the client program hands over to the game, once it has provided an <see cref="AccountService"/>.
/// </summary>
public static class ClientScenes
{
    private const string BootScene = "Boot";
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

        stage.Scenes.Register(BootScene, Boot);
        stage.Scenes.Register(WorldScene.Name, World);
        stage.Scenes.Register(ClientLoader.InterfaceScene, Interface);
        stage.Scenes.Load(stage.Scenes.BuildPositionOf(BootScene));
    }

    private static IEnumerable<SceneObject> Essentials(DeviceType device)
    {
        var camera = new Camera { Layers = LayerMask.All.Without(Layers.WorldMap) };
        yield return new SceneObject("Main Camera", camera, new CameraMMO2D { cam = camera }, new SoundListener());
        // Bubbles show until the player's settings say otherwise.
        yield return new SceneObject("Control mode", new ControlMod
        {
            useOveride = true,
            device = device,
            showBubbles = true,
            showSpecialBubbles = true,
        });
        yield return new SceneObject("Bubble styles", BubbleStyles.Build());
        yield return new SceneObject("Localizer", new NimboraLocalizer { languageButtons = Languages() });
        yield return new SceneObject("Key mapping", DefaultBindings.CreateKeyMapping());
        yield return FxSourceController.Build();
    }

    /// <summary>Each language is named in itself, so that a player who reads no other can find it.</summary>
    private static LanguageButton[] Languages()
    {
        var sprites = Stage.Current.Resources;
        return
        [
            new("English", "EN", sprites.LoadSprite("icons/lang_en")),
            new("Français", "FR", sprites.LoadSprite("icons/lang_fr")),
        ];
    }

    /// <summary>
    /// The first picture, and what outlives a lost connection: the sign-in, and the popup that tells of it.
    /// </summary>
    private static IEnumerable<SceneObject> Boot()
    {
        var vista = Vista.Build();
        var logo = vista.SelfAndDescendants().First(part => part.Name == Vista.LogoName);
        var intro = Canvas("Intro", MenuOrder, new LoadingManager()).SceneObject;
        var (auth, serverData) = (new Authentication(), new GetServerAPIData());
        return
        [
            new("Loader", new ClientLoader { intro = intro }, new Backdrop { Vista = vista, Logo = logo }),
            new("Account service", auth, serverData, new ClientAPI { _auth = auth, _serverData = serverData }),
            vista,
            intro,
            Canvas("Popups", PopupOrder,
                new UISmoothPopup(PopupType.ZonePopup),
                new UISmoothPopup(PopupType.LevelPopup),
                new UISmoothPopup(PopupType.Popup),
                new UIPopup()).SceneObject,
            FadeOutEffect.Build(),
            MusicTrigger.Build(),
        ];
    }

    private static IEnumerable<SceneObject> World()
    {
        var authenticator = new NetworkAuthenticatorMMO();
        var manager = new NetworkManagerMMO { Authenticator = authenticator, SpawnablePrototypes = Spawnables.All() };
        return WorldScene.ForClient().Prepend(new SceneObject("Network manager", manager, authenticator));
    }

    private static IEnumerable<SceneObject> Interface()
    {
        SceneObject[] hud = [.. Hud.Build()];
        var login = new LoginSystem();
        var variants = hud.SelectMany(root => root.FindAllInChildren<SingletonConflictManager>()).Single();
        variants.pcLogin = variants.androidLogin = login;
        return [.. hud, Canvas("Menu", MenuOrder, new UICharacterSelection(), login).SceneObject];
    }
}

namespace Nimbora.Game.Tests;

/// <summary>A device with its two canvases, the following camera and the key mapping, as the login screen finds them.</summary>
public abstract class SettingsStage : InterfaceStage
{
    public SettingsStage(DeviceType device = DeviceType.Computer, PreferenceStore? preferences = null)
        : base(preferences)
    {
        Theme.Device = device;
        Camera = new CameraMMO2D { cam = new Camera() };
        Add(new SceneObject("Camera", Camera));
        Controls = new ControlMod { useOveride = true, device = device };
        (InGame, Panels) = (Layouts.Canvas("In game", -20), Layouts.Canvas("Panels", -10));
        Add(new SceneObject("Control mode", Controls, new SingletonConflictManager
        {
            ctrlMod = Controls,
            pcIgCanvas = InGame,
            mobileIgCanvas = InGame,
            pcPanelCanvas = Panels,
            mobilePanelCanvas = Panels,
        }));
        Add(InGame.SceneObject);
        Add(Panels.SceneObject);
        Add(DefaultBindings.CreateKeyMapping());
        Controls.Setup();
    }

    public ControlMod Controls { get; }

    public CameraMMO2D Camera { get; }

    public Canvas InGame { get; }

    public Canvas Panels { get; }

    protected AudioMixer Mixer => Stage.Service<AudioMixer>();

    protected (float Main, float Music, float Effects) Volumes =>
        (Mixer[AudioMixer.MainVolume], Mixer[AudioMixer.MusicVolume], Mixer[AudioMixer.EffectsVolume]);

    public PreferenceStore Stored => Stage.Preferences;

    /// <summary>The paged screen, loaded as the login screen loads it when it starts, and opened.</summary>
    public NewSettings LoadPages()
    {
        var screen = new NewSettings();
        Show(screen.SceneObject);
        screen.LoadPages();
        screen.Toggle();
        RunFrames();
        return screen;
    }

    /// <summary>The single panel, loaded as the menu loads it when it starts.</summary>
    public Settings LoadPanel()
    {
        var panel = new Settings();
        Show(panel.SceneObject);
        panel.Load();
        return panel;
    }

    protected static T Page<T>(NewSettings screen) where T : SettingsPage => screen.pages.OfType<T>().Single();
}

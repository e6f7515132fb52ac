namespace Nimbora.Game;

/// <summary>The kind of device that the game runs on, and how the player chose to control and see it.</summary>
public sealed class ControlMod : Component
{
    /// <summary>The one in the loaded scenes, active or not.</summary>
    public static ControlMod? singleton => _singleton = _singleton.OrNone() ?? Stage.Current.Scenes.Find<ControlMod>();

    /// <summary>Keeps <see cref="device"/> rather than detect it. Only so is it ever a computer.</summary>
    public bool useOveride { get; set; }

    public DeviceType device { get; set; }

    public SceneObject? joystick { get => field.OrNone(); set; }

    /// <summary>The root of the computer's controls.</summary>
    public SceneObject? PC { get => field.OrNone(); set; }

    /// <summary>The root of the controls for phones and tablets.</summary>
    public SceneObject? Android { get => field.OrNone(); set; }

    /// <summary>The scale of the panel canvas on a phone or tablet, before the player's own setting.</summary>
    public float panelCanvasFactor { get; set; } = 0.785f;

    /// <summary>The scale of the heads-up canvas, before the player's own setting.</summary>
    public float igCanvasFactor { get; set; } = 0.785f;

    /// <summary>The player taps to walk and to attack, rather than use the joystick.</summary>
    public bool useTapMovement { get; set; }

    public bool showBubbles { get; set; }

    public bool showSpecialBubbles { get; set; }

    public bool useExtraHealthBar { get; set; }

    public Canvas igCanvas => SingletonConflictManager.Instance.igCanvas;

    public Canvas panelCanvas => SingletonConflictManager.Instance.panelCanvas;

    /// <summary>
    /// On a computer this is the panel canvas's own scale, which cannot be set here: the one it was made with, before
    /// the player's setting multiplied it.
    /// </summary>
    public float PanelCanvasFactor
    {
        get => DeviceTypeChecker.UsesPcUI(device) ? CanvasScale.BaseOf(panelCanvas) : panelCanvasFactor;
        set
        {
            if (DeviceTypeChecker.UsesPcUI(device))
                Debug.LogWarning("Trying to set pcCanvas scale factor");
            else
                panelCanvasFactor = value;
        }
    }

    private static ref ControlMod? _singleton => ref PerStage<ControlMod, ControlMod>.Value;

    /// <summary>Forgets the <see cref="singleton"/>, before its scene is loaded anew.</summary>
    public static void Clear() => _singleton = null;

    /// <summary>Settles the device and picks its variant of the interface.</summary>
    public void Run()
    {
        if (!useOveride)
            device = DeviceTypeChecker.GetDeviceType();
        Setup();
        PCSetup();
        Verify();
    }

    /// <summary>Keeps this device's controls and destroys the others.</summary>
    public void Verify()
    {
        var isComputer = DeviceTypeChecker.UsesPcUI(device);
        useTapMovement |= isComputer;
        (isComputer ? Android : PC)?.Destroy();
        (isComputer ? PC : Android)?.Active = true;
    }

    public void Setup() => SingletonConflictManager.Instance.LoadLogin();

    public void PCSetup() => SingletonConflictManager.Instance.LoadValue();

    public void ActivateJoy() => joystick?.Active = true;

    public void DeactivateJoy() => joystick?.Active = false;
}

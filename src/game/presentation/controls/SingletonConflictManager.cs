namespace Nimbora.Game;

/// <summary>Some of the interface exists twice, for computers and for touch. This hands out the copy in use.</summary>
public sealed class SingletonConflictManager : Component
{
    /// <summary>The one in the loaded scenes, active or not.</summary>
    public static SingletonConflictManager Instance => _instance = _instance.OrNone()
        ?? Stage.Current.Scenes.Find<SingletonConflictManager>()
        ?? throw new InvalidOperationException("The interface scene is not loaded.");

    public required ControlMod ctrlMod { get; init; }

    public required Canvas pcIgCanvas { get; init; }

    public required Canvas mobileIgCanvas { get; init; }

    public required Canvas pcPanelCanvas { get; init; }

    public required Canvas mobilePanelCanvas { get; init; }

    public LoginSystem? pcLogin { get; set; }

    public LoginSystem? androidLogin { get; set; }

    public LoginSystem? login { get; private set; }

    public UILoot? pcLoot { get; set; }

    public UILoot? androidLoot { get; set; }

    /// <summary>The loot window in use. The interface is built anew after each connection, and picks it then.</summary>
    public UILoot? loot { get => field ?? Pick(pcLoot, androidLoot); private set; }

    /// <summary>The canvas of the heads-up display.</summary>
    public Canvas igCanvas { get => field ?? Pick(pcIgCanvas, mobileIgCanvas); private set; }

    public Canvas panelCanvas { get => field ?? Pick(pcPanelCanvas, mobilePanelCanvas); private set; }

    private static ref SingletonConflictManager? _instance =>
        ref PerStage<SingletonConflictManager, SingletonConflictManager>.Value;

    /// <summary>Picks what is needed before the player has signed in.</summary>
    public void LoadLogin()
    {
        Debug.Log("Load Early UI Values");
        login = Pick(pcLogin, androidLogin);
        igCanvas = Pick(pcIgCanvas, mobileIgCanvas);
        panelCanvas = Pick(pcPanelCanvas, mobilePanelCanvas);
    }

    /// <summary>Picks the windows of the game itself.</summary>
    public void LoadValue()
    {
        Debug.Log("Loading UI Singleton Value");
        loot = Pick(pcLoot, androidLoot);
    }

    private T Pick<T>(T computer, T touch) => DeviceTypeChecker.UsesPcUI(ctrlMod.device) ? computer : touch;
}

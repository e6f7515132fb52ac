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

    public UINpcDialogue? pcNpcDialogue { get; init; }

    public UINpcDialogue? androidNpcDialogue { get; init; }

    public UINpcTrading? pcNpcTrading { get; init; }

    public UINpcTrading? androidNpcTrading { get; init; }

    public UINpcMall? pcNpcMall { get; init; }

    public UINpcMall? androidNpcMall { get; init; }

    /// <summary>The player market's window of this device, into whose sell slot the bag's drop writes.</summary>
    public UINpcMall? npcMall { get => field ?? Pick(pcNpcMall, androidNpcMall); private set; }

    public ArenaUI? pcArena { get; init; }

    public ArenaUI? androidArena { get; init; }

    /// <summary>The arena's bet panel of this device.</summary>
    public ArenaUI? arena { get => field ?? Pick(pcArena, androidArena); private set; }

    public UIChat? pcChat { get; init; }

    public UIChat? androidChat { get; init; }

    /// <summary>The chat window of this device, to which the local player's chat adds its lines.</summary>
    public UIChat? chat { get => field ?? Pick(pcChat, androidChat); private set; }

    /// <summary>The villager's dialogue of this device.</summary>
    public UINpcDialogue? npcDialogue { get => field ?? Pick(pcNpcDialogue, androidNpcDialogue); private set; }

    /// <summary>The shop of this device, into which the sell slot's drop writes.</summary>
    public UINpcTrading? npcTrading { get => field ?? Pick(pcNpcTrading, androidNpcTrading); private set; }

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

    /// <summary>The one in the loaded scenes, or none where there is no interface, as on a server.</summary>
    public static SingletonConflictManager? Loaded =>
        _instance.OrNone() is { } known ? known : Stage.Current.Scenes.Find<SingletonConflictManager>();

    /// <summary>Picks the windows of the game itself.</summary>
    public void LoadValue()
    {
        Debug.Log("Loading UI Singleton Value");
        loot = Pick(pcLoot, androidLoot);
        npcDialogue = Pick(pcNpcDialogue, androidNpcDialogue);
        npcTrading = Pick(pcNpcTrading, androidNpcTrading);
        npcMall = Pick(pcNpcMall, androidNpcMall);
        arena = Pick(pcArena, androidArena);
        chat = Pick(pcChat, androidChat);
    }

    private T Pick<T>(T computer, T touch) => DeviceTypeChecker.UsesPcUI(ctrlMod.device) ? computer : touch;
}

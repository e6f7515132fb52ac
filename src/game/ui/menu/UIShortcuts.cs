namespace Nimbora.Game;

/// <summary>The menu bar. With a <see cref="closeButton"/> it folds away behind that.</summary>
public sealed partial class UIShortcuts : PlayerPanel
{
    private const float AnimationSeconds = 0.5f;

    private Vector2 buttonSize;
    private float timer;
    private Latest<int> shownWait;

    public Button craftingButton { get; }

    /// <summary>The window that <see cref="craftingButton"/> opens and closes.</summary>
    public SceneObject? craftingPanel { get; init; }

    public Button questsButton { get; }

    /// <summary>The quest log, which <see cref="questsButton"/> opens and closes.</summary>
    public SceneObject? questsPanel { get; init; }

    public Button partyButton { get; }

    /// <summary>The party window, which <see cref="partyButton"/> opens and closes.</summary>
    public SceneObject? partyPanel { get; init; }

    public Button guildButton { get; }

    /// <summary>The guild window, which <see cref="guildButton"/> opens and closes.</summary>
    public SceneObject? guildPanel { get; init; }

    public Button equipmentButton { get; }

    public Button mapButton { get; }

    /// <summary>The world map, which <see cref="mapButton"/> opens and closes.</summary>
    public SceneObject? mapPanel { get; init; }

    /// <summary>The window that <see cref="equipmentButton"/> opens and closes.</summary>
    public SceneObject? equipmentPanel { get; init; }

    public Button factionButton { get; }

    /// <summary>The faction window, which <see cref="factionButton"/> opens and closes.</summary>
    public UIFaction? factionPanel { get; init; }

    public Button characterInfoButton { get; }

    /// <summary>The character sheet, which opens and closes as its hot key has it.</summary>
    public HotKeyInput? characterInfo { get; init; }

    public Button itemMallButton { get; }

    /// <summary>The item mall, which <see cref="itemMallButton"/> opens and closes, as its hot key does.</summary>
    public SceneObject? itemMallPanel { get; init; }

    public Button quitButton { get; }

    public Button skillsButton { get; }

    public SceneObject? skillsPanel { get; init; }

    public UIShowToolTip toolQuitButton { get; }

    public Button? closeButton { get; }

    /// <summary>The buttons that fold away.</summary>
    public Widget[] allObjects { get; }

    /// <summary>Their size, as a share of the full one, from folded at 0 to open at 1.</summary>
    public Curve curve { get; init; } = Curve.EaseOut;

    public bool animRunning { get; private set; }

    public bool isOpen { get; private set; }

    /// <summary>Folds the bar away, as soon as it has come to rest.</summary>
    public IEnumerable<Wait> Close()
    {
        while (animRunning)
            yield return Wait.NextFrame;
        if (closeButton == null || !isOpen)
            yield break;

        foreach (var wait in PlayAnimation(open: false))
            yield return wait;
    }

    protected override void OnCreated()
    {
        buttonSize = allObjects[0].Size;
        equipmentButton.Clicked.Add(() => Toggle(equipmentPanel));
        skillsButton.Clicked.Add(() => Toggle(skillsPanel));
        characterInfoButton.Clicked.Add(() => characterInfo?.Toggle());
        craftingButton.Clicked.Add(() => Toggle(craftingPanel));
        questsButton.Clicked.Add(() => Toggle(questsPanel));
        partyButton.Clicked.Add(() => Toggle(partyPanel));
        guildButton.Clicked.Add(() => Toggle(guildPanel));
        mapButton.Clicked.Add(() => Toggle(mapPanel));
        itemMallButton.Clicked.Add(() => Toggle(itemMallPanel));
        factionButton.Clicked.Add(ToggleFaction);
    }

    protected override void Refresh(Player player)
    {
        var wait = (int)Math.Ceiling(player.remainingCombatTime);
        quitButton.Interactable = wait == 0;
        if (shownWait.ChangesTo(wait))
            toolQuitButton.text = (wait > 0 ? $"({wait}) " : "") + LocalizationSystem.LoadLine("Quit");
    }

    private static void AskToQuit() => UIPopup.singleton?.Show(
        "Are you sure you want to quit?", NetworkManagerMMO.Instance.ClientDisconnect, "Accept!", "Cancel", false);

    /// <summary>Shows a window when it is hidden, and hides it when it is shown.</summary>
    private static void Toggle(SceneObject? window)
    {
        if (window != null)
            window.Active = !window.Active;
    }

    /// <summary>The faction window picks its view anew each time it opens.</summary>
    private void ToggleFaction()
    {
        if (factionPanel == null)
            return;

        factionPanel.panel.Active = !factionPanel.panel.Active;
        factionPanel.SelectView |= factionPanel.panel.Active;
    }

    private void Toggle()
    {
        if (!animRunning)
            StartRoutine(PlayAnimation(!isOpen));
    }

    private IEnumerable<Wait> PlayAnimation(bool open)
    {
        (animRunning, isOpen) = (true, open);
        ShowButtons(true);
        timer = open ? 0 : AnimationSeconds;
        while (timer is >= 0 and <= AnimationSeconds)
        {
            timer += open ? Clock.DeltaTime : -Clock.DeltaTime;

            // A size of zero would mean the size of its content.
            var size = Vector2.Max(Vector2.One, buttonSize * curve.At(timer / AnimationSeconds));
            foreach (var button in allObjects)
                button.Size = size;
            yield return Wait.NextFrame;
        }

        ShowButtons(open);
        animRunning = false;
    }

    private void ShowButtons(bool shown)
    {
        foreach (var button in allObjects)
            button.SceneObject.Active = shown;
    }
}

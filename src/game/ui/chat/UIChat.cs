namespace Nimbora.Game;

/// <summary>
/// The chat window: a tab of the lines from people around the player, a tab of the rest, and a line to type in. On a
/// computer it sits in a corner and T folds it to a strip; on phones and tablets a button of the heads-up display
/// opens it.
/// </summary>
public sealed partial class UIChat : Component
{
    /// <summary>The size of the window when it is unfolded and when it is folded to a strip.</summary>
    public static readonly Vector2 ExpandedSize = new(380, 300), CollapsedSize = new(380, 112);

    private Latest<PlayerChat> bound;

    /// <summary>Shown whenever a line comes, until the control that opens the window is pressed.</summary>
    public SceneObject? alert { get; set; }

    public InputField messageInput { get; }

    public Button sendButton { get; }

    public ScrollView local { get; }

    public ScrollView global { get; }

    /// <summary>The keys that send what is typed.</summary>
    public Key[] activationKeys { get; init; } = [Key.Return, Key.KeypadEnter];

    /// <summary>A tab that holds this many lines loses its older half.</summary>
    public int keepHistory { get; init; } = 80;

    public Button activateLocalChat { get; }

    public Button activateGlobalChat { get; }

    public SceneObject panel { get; }

    /// <summary>What only shows while the window is unfolded.</summary>
    public SceneObject buttonsToShow { get; }

    public Label buttonText { get; }

    public Widget sizeableWindow { get; }

    /// <summary>Whether the window is folded to a strip.</summary>
    public bool hidden { get; private set; } = true;

    /// <summary>Whether the global tab is the one on show: its own button is then the one that cannot be pressed.</summary>
    public bool ShowsGlobal => activateLocalChat.Interactable;

    /// <summary>The keyboard goes back to the input in the next frame, after a line was sent with a key.</summary>
    private bool _eatActivation;

    private PlayerChat? _chat;

    private static bool IsComputer => DeviceTypeChecker.UsesPcUI(ControlMod.singleton?.device ?? Theme.Device);

    public void AddLocalMessage(ChatMessage message) => Add(local, message);

    public void AddGlobalMessage(ChatMessage message) => Add(global, message);

    /// <summary>Drops every line of both tabs.</summary>
    public void Clear()
    {
        foreach (var view in (ReadOnlySpan<ScrollView>)[local, global])
        {
            foreach (var line in Lines(view))
                line.Destroy();
        }
    }

    public void Stop_Alert() => alert?.Active = false;

    protected override void OnFirstFrame()
    {
        activateGlobalChat.Clicked.AddPermanent(() => ShowTab(global: true));
        activateLocalChat.Clicked.AddPermanent(() => ShowTab(global: false));
        ShowTab(global: false);
    }

    protected override void FrameUpdate()
    {
        if (Player.LocalPlayer is not { } player)
        {
            if (Lines(local).Any() || Lines(global).Any())
                Clear();
            if (IsComputer)
                panel.Active = false;
            else
                SceneObject.Active = false;
            return;
        }

        if (!panel.Active)
        {
            panel.Active |= IsComputer;
            return;
        }

        _chat = player.chat;
        messageInput.CharacterLimit = _chat.maxLength;
        ReportTyping(_chat);
    }

    private static IEnumerable<SceneObject> Lines(ScrollView view) =>
        view.Content.SceneObject.Children.Where(line => !line.IsDoomed);

    private void ShowTab(bool global)
    {
        (this.global.SceneObject.Active, local.SceneObject.Active) = (global, !global);
        (activateLocalChat.Interactable, activateGlobalChat.Interactable) = (global, !global);
    }

    private void Add(ScrollView view, ChatMessage message)
    {
        var lines = Lines(view).ToList();
        if (lines.Count >= keepHistory)
        {
            foreach (var old in lines.Take(lines.Count / 2))
                old.Destroy();
        }

        var line = (message.textPrototype ?? UIChatEntry.Plain).Create(view.Content.SceneObject);
        line.Get<UIChatEntry>().Show(message);
        alert?.Active = true;
        AutoScroll();
    }

    /// <summary>Brings both tabs to their newest line.</summary>
    public void AutoScroll()
    {
        local.VerticalPosition = 0;
        global.VerticalPosition = 0;
    }
}

namespace Nimbora.Game;

/// <summary>
/// The speech bubble over a player: the player's last line to the people around for a while, or dots while the player
/// types. Sizes are in the bubble's own units, which its object scales into the world.
/// </summary>
public sealed partial class BubbleChatControl : Component
{
    public const int maxNumCharPerLine = 20;
    public const float maxWidthPerLine = 1.71f;
    public const float minSizeWidth = 1.9f;
    public const float minSizeHeight = 1.3f;
    public const float minsizePerLine = 0.55f;
    public const float defaultHeight = 1.4f;
    public const float animLength = 0.2f;

    /// <summary>How long a line stays, in seconds.</summary>
    public const float LineSeconds = 20;

    /// <summary>The bubble's sprite is measured in units this many times smaller than the text's.</summary>
    private const float SpritePerTextUnit = 3.4f;

    private const float GuildLift = 0.35f, StunLift = 0.7f;
    private const int MostExtraLines = 10;

    private static readonly string[] Dots = ["...", "\u00b7..", ".\u00b7.", "..\u00b7"];

    public required SpriteRenderer bubbleRenderer { get; init; }

    public required WorldText textMesh { get; init; }

    public required Player player { get; init; }

    public PlayerChat? playerChat { get; private set; }

    public string text { get; private set; } = "";

    /// <summary>Keeps <see cref="playerIsStunned"/> and <see cref="playerHasGuild"/> as they are set.</summary>
    public bool forceManual { get; init; }

    public bool playerIsStunned { get; set; }

    public bool playerHasGuild { get; set; }

    /// <summary>The height that lines beyond the first add, for at most ten of them.</summary>
    public float extraSize { get; private set; }

    /// <summary>Seconds left to show the last line.</summary>
    public float displayTime { get; private set; }

    public float animTimer { get; private set; }

    public int index { get; private set; }

    /// <summary>The size of the bubble's sprite, in its own units.</summary>
    public Vector2 BubbleSize { get; private set; }

    /// <summary>The bubble's units in the world's: the scale of its object.</summary>
    private float WorldScale => Math.Abs(Transform.LocalToWorld.M11);

    /// <summary>Shows a line as it was typed, on as many lines as the bubble's width makes of it.</summary>
    public void OnReceiveText(string chat)
    {
        (text, displayTime) = (chat.ReplaceLineEndings(" "), LineSeconds);
        ChangeBubbleVisibility(true);
        UpdateBubble();
    }

    /// <summary>Moves the dots on, one frame every <see cref="animLength"/> seconds.</summary>
    public string GetAnim(float timeDelta)
    {
        animTimer += timeDelta;
        if (animTimer >= animLength)
            (animTimer, index) = (0, (index + 1) % Dots.Length);
        return Dots[index];
    }

    /// <summary>A player who turned bubbles off sees none, until the bubble is made anew.</summary>
    protected override void OnFirstFrame()
    {
        if (ControlMod.singleton is not { showBubbles: true })
        {
            SceneObject.Active = false;
            return;
        }

        playerChat = player.chat;
        playerChat.OnLocalMessageReceived += OnReceiveText;
        ChangeBubbleVisibility(false);
    }

    protected override void OnDestroyed()
    {
        playerChat?.OnLocalMessageReceived -= OnReceiveText;
    }

    protected override void FrameUpdate()
    {
        if (playerChat is { playerIsTyping: true } && displayTime <= 0)
        {
            ChangeBubbleVisibility(true);
            text = GetAnim(Clock.DeltaTime);
            UpdateBubble();
        }
        else if (displayTime <= 0)
        {
            ChangeBubbleVisibility(false);
        }
        else
        {
            displayTime -= Clock.DeltaTime;
            UpdateBubble();
        }
    }

    private void ChangeBubbleVisibility(bool visible)
    {
        if (visible && ControlMod.singleton is { showSpecialBubbles: true }
            && BubbleStyles.Bubbles.ElementAtOrDefault(player.BubbleStyle) is { } style)
        {
            bubbleRenderer.Sprite = style.sprite;
        }

        if (bubbleRenderer.Enabled != visible)
            (bubbleRenderer.Enabled, textMesh.SceneObject.Active) = (visible, visible);
    }

    private void UpdateBubble()
    {
        if (!forceManual)
        {
            playerHasGuild = player.InGuild();
            playerIsStunned = player.state == EntityState.Stunned;
        }

        PlaceTextToRenderer();
        var lift = playerIsStunned ? StunLift : playerHasGuild ? GuildLift : 0;
        Transform.LocalPosition = new Vector2(0, extraSize * 0.25f + defaultHeight + lift);
    }
}

namespace Nimbora.Game;

/// <summary>The styles of speech bubble, by the index that a player's <see cref="Player.BubbleStyle"/> holds.</summary>
public sealed class BubbleStyles : Component
{
    public static BubbleStyles? instance
    {
        get => PerStage<BubbleStyles, BubbleStyles>.Value.OrNone();
        private set => PerStage<BubbleStyles, BubbleStyles>.Value = value;
    }

    /// <summary>The table; empty where there is none, as on a server.</summary>
    public static IReadOnlyList<ChatBubble> Bubbles => instance?.internalBubbles ?? [];

    public required ChatBubble[] internalBubbles { get; init; }

    /// <summary>The styles that players can own. The first is everybody's from the start.</summary>
    public static BubbleStyles Build() => new()
    {
        internalBubbles = [new ChatBubble("Plain", Stage.Current.Resources.LoadSprite("ui/bubble"), 0)],
    };

    /// <summary>Before the first frame, so that bubbles made in the same frame find it.</summary>
    protected override void OnCreated() => instance = this;
}

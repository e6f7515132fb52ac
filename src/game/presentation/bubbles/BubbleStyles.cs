namespace Nimbora.Game;

/// <summary>The styles of speech bubble, by the index that a player's <see cref="Player.BubbleStyle"/> holds.</summary>
public sealed class BubbleStyles : Component
{
    /// <summary>
    /// The styles that players can own, each with its sprite in the interface's atlas and its price in the item mall.
    /// The first is everybody's from the start. Players keep a style by its place, so add rows only at the end.
    /// </summary>
    private static readonly (string Name, string Sprite, int Price)[] Rows =
    [
        ("Plain", "ui/bubble", 0),
        ("Laurel", "ui/bubble_laurel", 30),
        ("Aegean", "ui/bubble_aegean", 40),
        ("Blossom", "ui/bubble_blossom", 50),
        ("Gilded", "ui/bubble_gilded", 90),
    ];

    public static BubbleStyles? instance
    {
        get => PerStage<BubbleStyles, BubbleStyles>.Value.OrNone();
        private set => PerStage<BubbleStyles, BubbleStyles>.Value = value;
    }

    /// <summary>The table; empty where there is none.</summary>
    public static IReadOnlyList<ChatBubble> Bubbles => instance?.internalBubbles ?? [];

    /// <summary>How many styles there are, whether or not the table has been made here.</summary>
    public static int StyleCount => Rows.Length;

    public required ChatBubble[] internalBubbles { get; init; }

    public static BubbleStyles Build() => new()
    {
        internalBubbles =
            [.. Rows.Select(row => new ChatBubble(row.Name, Stage.Current.Resources.LoadSprite(row.Sprite), row.Price))],
    };

    /// <summary>Before the first frame, so that bubbles made in the same frame find it.</summary>
    protected override void OnCreated() => instance = this;
}

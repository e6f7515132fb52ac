/*
 * Row builds the three labels and attaches the slot to a list row; the leaderboard makes such rows
 * through Template and fills them with Show.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

/// <summary>One place of a ranking: where it stands, whose it is, and the level of a player.</summary>
public sealed class UILeaderboardSlot : Component
{
    public const float RankWidth = 40;
    public const float NameWidth = 220;
    public const float LevelWidth = 50;

    public static readonly Prototype Template = new("Leaderboard row", () => Row().SceneObject);

    public required Label nameText { get; init; }

    public required Label levelText { get; init; }

    public required Label rankText { get; init; }

    public static UILeaderboardSlot Row()
    {
        var figures = Theme.Figure with { Color = Theme.Parchment, Bold = false };
        var (rank, name, level) = (Label("", Theme.Figure), Label(), Label("", figures));
        (name.Overflow, name.Bold) = (TextOverflow.Ellipsis, true);
        // The slot is attached to the row's own object, which is where the leaderboard looks for
        // it with Get.
        var slot = new UILeaderboardSlot { nameText = name, levelText = level, rankText = rank };
        ListRow(rank.Sized(RankWidth), name.Sized(NameWidth), level.Sized(LevelWidth)).With(slot);
        return slot;
    }

    /// <summary>
    /// The place counts from one. Guilds pass an empty level, which clears what a reused row showed
    /// before.
    /// </summary>
    public void Show(int place, string? name, Color color, string level)
    {
        rankText.Text = place.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Escaped so that markup in a name is shown as text; a missing name becomes empty.
        nameText.Text = RichText.Escape(name ?? "");
        nameText.Color = color;
        levelText.Text = level;
    }
}

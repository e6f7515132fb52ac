using System.Text;

namespace Nimbora.Server.Tests;

/// <summary>How a playthrough went: when each level and quest came, how often it died, and its gold over time.</summary>
internal sealed class PlaythroughReport(string playerClass)
{
    /// <summary>The levels whose arrival the pace of the game is judged by.</summary>
    public static readonly int[] Milestones = [11, 21, 40];

    /// <summary>Game seconds between two notes of the gold.</summary>
    private const double GoldPeriod = 300;

    public string PlayerClass => playerClass;

    public List<(string Quest, double Seconds, int Level)> Completed { get; } = [];

    public List<(string Quest, double Seconds, int Level)> Dailies { get; } = [];

    public List<string> Skipped { get; } = [];

    /// <summary>Its skills with their levels, and what it wears, at the end.</summary>
    public List<string> Learned { get; } = [];

    public List<string> Worn { get; } = [];

    public Dictionary<int, double> LevelReached { get; } = [];

    public List<(double Seconds, long Gold)> Gold { get; } = [];

    /// <summary>What went wrong on the way, such as a fight that was lost.</summary>
    public List<string> Log { get; } = [];

    public int Deaths { get; set; }

    public int Draughts { get; set; }

    /// <summary>Gold paid to villagers, and gold that they paid for loot.</summary>
    public long Spent { get; set; }

    public long Earned { get; set; }

    public double Seconds { get; set; }

    /// <summary>Why it stopped before the story's end; none when it ran out of quests.</summary>
    public string? Stuck { get; set; }

    public void Watch(double seconds, Player player)
    {
        LevelReached.TryAdd(player.level, seconds);
        if (Gold.Count == 0 || seconds - Gold[^1].Seconds >= GoldPeriod)
            Gold.Add((seconds, player.gold));
    }

    public override string ToString()
    {
        var text = new StringBuilder($"{playerClass}: {(Stuck == null ? "finished the story" : $"stopped: {Stuck}")}");
        text.Append($" in {Clock(Seconds)} of game time, at level {LevelReached.Keys.DefaultIfEmpty(1).Max()}");
        text.AppendLine($", with {Deaths} deaths and {Draughts} draughts drunk.");
        foreach (var level in Milestones)
            text.AppendLine($"  level {level}: {(LevelReached.TryGetValue(level, out var at) ? Clock(at) : "not reached")}");
        var handedIn = Completed.Select(each => (each.Seconds, What: $"'{each.Quest}'", each.Level))
            .Concat(Dailies.Select(each => (each.Seconds, What: $"the quest of the day, {each.Quest},", each.Level)));
        foreach (var (seconds, what, level) in handedIn.OrderBy(each => each.Seconds))
            text.AppendLine($"  {Clock(seconds)}  {what} handed in at level {level}");
        text.AppendLine($"  gold: {string.Join(", ", Gold.Select(note => $"{Clock(note.Seconds)} {note.Gold}"))}");
        text.AppendLine($"  skills: {string.Join(", ", Learned)}; wearing {string.Join(", ", Worn)}");
        text.AppendLine($"  paid {Spent} gold to villagers and took {Earned} from them for loot");
        if (Skipped.Count > 0)
            text.AppendLine($"  skipped, as they need another player: {string.Join(", ", Skipped.Select(name => $"'{name}'"))}");
        text.AppendJoin('\n', Log.Take(30));
        return text.ToString();
    }

    private static string Clock(double seconds) => GameTime.Of(seconds);
}

/// <summary>Game time as a player reads it, in hours, minutes and seconds.</summary>
internal static class GameTime
{
    public static string Of(double seconds) => TimeSpan.FromSeconds(seconds).ToString(@"h\:mm\:ss");
}

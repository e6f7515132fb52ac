namespace Nimbora.Server.Tests;

/// <summary>
/// One character who plays the story from its first villager to its last quest, acting only as a player does: the
/// client's own copy walks, picks its target, casts and sends the commands that the windows send. What it knows of
/// the world beyond its sight is what a player knows from the map: where villagers stand, where monsters live and
/// where the portals lead.
/// </summary>
internal sealed partial class Playthrough
{
    /// <summary>Game time after which the playthrough gives up, so that a story that cannot be finished ends.</summary>
    private const double GiveUpSeconds = 6 * 3600;

    /// <summary>Deaths after which it gives up too: a character that keeps falling is stuck as surely as a lost one.</summary>
    private const int GiveUpDeaths = 100;

    private readonly ServerRealm realm;
    private readonly Player player;
    private readonly List<Vector2> path = [];
    private double seconds;
    private bool dead;
    private int deadFrames;

    public Playthrough(ServerRealm realm, Player player)
    {
        (this.realm, this.player) = (realm, player);
        Report = new PlaythroughReport(player.className);
    }

    public PlaythroughReport Report { get; }

    private Player Me => realm.ClientOf(player);

    private bool OutOfTime => seconds > GiveUpSeconds || Report.Deaths > GiveUpDeaths;

    /// <summary>Plays until no quest is left that it can take, and tells how it went.</summary>
    public PlaythroughReport Play()
    {
        while (!OutOfTime && NextQuest() is var (giver, index, quest))
        {
            Shop();
            if (!Prepare(quest) || !Speak(giver) || !Accept(giver, index))
            {
                Report.Stuck = $"could not take '{quest.name}' from {giver.name}";
                break;
            }

            if (!Do(quest) || !HandIn(quest))
            {
                Report.Stuck = $"could not finish '{quest.name}', standing at {player.Position}";
                break;
            }

            Report.Completed.Add((quest.name, seconds, player.level));
        }

        Report.Skipped.AddRange(ScriptableQuest.Registry.All.OfType<PlayerKillQuest>().Select(quest => quest.name));
        Report.Seconds = seconds;
        Report.Gold.Add((seconds, player.gold));
        Report.Learned.AddRange(player.skills.Where(skill => skill.level > 0).Select(skill => $"{skill.name} {skill.level}"));
        Report.Worn.AddRange(player.equipment.Where(slot => slot.IsFilled).Select(slot => slot.item.name));
        return Report;
    }

    /// <summary>One frame of the game, and what a player does between his plans: rise, drink, spend his points.</summary>
    private void Tick()
    {
        realm.RunFrames();
        seconds += realm.FrameTime;
        Report.Watch(seconds, player);
        if (player.health == 0)
        {
            Report.Deaths += dead ? 0 : 1;
            dead = true;
            if (++deadFrames % 10 == 0)
                Me.CmdRespawn();
            return;
        }

        (dead, deadFrames) = (false, 0);
        Upkeep();
    }

    /// <summary>Runs the game until a condition holds or so much game time has gone by.</summary>
    private bool Until(Func<bool> condition, double within)
    {
        for (var end = seconds + within; !condition(); Tick())
        {
            if (seconds > end || OutOfTime)
                return false;
        }

        return true;
    }
}

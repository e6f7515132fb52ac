namespace Nimbora.Game;

/// <summary>Defeat a number of other players.</summary>
public sealed class PlayerKillQuest : KillQuest
{
    protected override bool Counts(Entity victim) => victim is Player;
}

namespace Nimbora.Game;

/// <summary>
/// A trigger area over a zone. When the local player walks in, the music turns to the zone's track, and the zone's
/// name greets the player if it differs from the last zone entered.
/// </summary>
public sealed class AudioCollider : Component
{
    public ZoneType zoneType { get; init; }

    protected override void OnAreaEnter(Collider other)
    {
        // Other players and monsters walk through zones too; only the one at this screen hears the change.
        if (Player.LocalPlayer is not { } player || !IsPartOf(other.SceneObject, player.SceneObject))
            return;

        MusicTrigger.StartNew(zoneType.Track(), zoneType);
    }

    private static bool IsPartOf(SceneObject? part, SceneObject whole)
    {
        for (; part != null; part = part.Parent)
        {
            if (part == whole)
                return true;
        }

        return false;
    }
}

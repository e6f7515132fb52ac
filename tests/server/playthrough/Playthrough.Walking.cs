namespace Nimbora.Server.Tests;

internal sealed partial class Playthrough
{
    /// <summary>Game time that one leg of a walk may take before the walker counts itself lost.</summary>
    private const double LegSeconds = 120;

    private Navigation Ground => realm.Stage.Navigation;

    /// <summary>
    /// Walks to within a distance of a point, through as many portals as the way needs; a walker who falls on the way
    /// rises and sets out again.
    /// </summary>
    private bool GoTo(Vector2 point, float within = 0.3f)
    {
        for (var legs = 0; legs < 12; legs++)
        {
            if (Vector2.Distance(player.Position, point) <= within + 0.05f)
                return true;

            var lives = Report.Deaths;
            if (Walks(player.Position, point, within))
            {
                if (Walk(point, within))
                    return true;
            }
            else if (FirstPortalTowards(point) is not { } portal)
            {
                Report.Log.Add($"{GameTime.Of(seconds)} found no way from {player.Position} to {point}");
                return false;
            }
            else if (!Through(portal) && Report.Deaths == lives)
            {
                Report.Log.Add($"{GameTime.Of(seconds)} was not let through '{portal.SceneObject.Name}'");
                return false;
            }

            if (Report.Deaths > lives && !Until(() => player.health > 0, within: 60))
                return false;
        }

        Report.Log.Add($"{GameTime.Of(seconds)} never got from {player.Position} to {point}");
        return false;
    }

    /// <summary>Walks into an area until the server has noticed it there.</summary>
    private bool GoInto(Rect area) => GoTo(area.Centre, Math.Min(area.Width, area.Height) / 4);

    /// <summary>Walks up to a villager and picks him as the target, as a click on him does, and waits to be served.</summary>
    private bool Speak(Npc npc)
    {
        if (!GoTo(npc.Position, player.interactionRange * 0.6f) || realm.ClientCopy(player, npc) is not { } seen)
            return false;
        Me.CmdSetTarget(seen.Identity);
        // A villager serves only one who stands still before him.
        if (Until(() => player.ServingNpc == npc, within: 5))
            return true;
        Report.Log.Add($"{GameTime.Of(seconds)} could not speak to {npc.name} at {npc.Position} from {player.Position}, target {player.target?.name}, {player.state}");
        return false;
    }

    private bool Walk(Vector2 point, float within)
    {
        Me.agent.Navigate(point, within);
        var stuck = 0.0;
        var last = player.Position;
        return Until(() =>
        {
            if (player.health == 0)
                return false;
            if (Vector2.Distance(player.Position, last) > 0.01f)
                (stuck, last) = (0, player.Position);
            else if ((stuck += realm.FrameTime) > 2)
            {
                stuck = 0;
                Me.agent.Navigate(point, within);
            }

            return Vector2.Distance(player.Position, point) <= within + 0.05f;
        }, within: LegSeconds);
    }

    /// <summary>Steps into a portal and waits to be carried, answering a boss gate's question with yes.</summary>
    private bool Through(PortalBase portal)
    {
        var destination = portal.destination!.Transform.Position;
        var asks = portal is Portal_boss { EnterBoss: true };
        Me.agent.Navigate(AreaOf(portal).Centre, 0);
        if (!Until(() => Carried() || (asks && player.tpIndex == ((Portal_boss)portal).index), within: LegSeconds))
            return false;
        if (!Carried())
            Me.CmdBossTeleport(((Portal_boss)portal).index);
        return Until(Carried, within: 2);

        bool Carried() => Vector2.Distance(player.Position, destination) < 3;
    }

    /// <summary>The first portal of the shortest chain of portals that leads to where the point can be walked to.</summary>
    private PortalBase? FirstPortalTowards(Vector2 point)
    {
        var portals = realm.Stage.Scenes.FindAll<PortalBase>().Where(MayPass).ToList();
        var first = new Dictionary<PortalBase, PortalBase>();
        var queue = new Queue<(Vector2 From, PortalBase? First)>([(player.Position, null)]);
        while (queue.TryDequeue(out var step))
        {
            foreach (var portal in portals.Where(portal => !first.ContainsKey(portal) && Walks(step.From, AreaOf(portal).Centre, 0.5f)))
            {
                var lead = step.First ?? portal;
                first[portal] = lead;
                var landing = portal.destination!.Transform.Position;
                if (Walks(landing, point, 0.5f))
                    return lead;
                queue.Enqueue((landing, lead));
            }
        }

        return null;
    }

    /// <summary>Whether a portal would carry it now, by the rules that its sign tells.</summary>
    private bool MayPass(PortalBase portal) => portal.destination != null && portal switch
    {
        Portal gate => player.level >= gate.requiredLevel,
        Portal_boss { EnterBoss: true } gate => player.level >= gate.requiredLevel
            && (gate.requiredquest == "" || player.HasActiveQuest(gate.requiredquest) || player.IsFulfilledQuest(gate.requiredquest)),
        Portal_boss gate => gate.requiredquest == "" || player.IsFulfilledQuest(gate.requiredquest),
        Portal_CheckIfTp gate => player.level >= gate.requiredLevel
            && (gate.requiredquest == "" || player.HasCompletedQuest(gate.requiredquest)),
        _ => true,
    };

    private bool Walks(Vector2 from, Vector2 to, float within)
    {
        // A portal lands its walker at its middle, which may lie a little off the ground.
        if (!Ground.TryFindNearest(from, 1.5f, out var start) || !Ground.TryFindNearest(to, 1, out var nearest)
            || !Ground.TryFindPath(start, nearest, path))
            return false;
        var end = path.Count > 0 ? path[^1] : start;
        return Vector2.Distance(end, to) <= Math.Max(within, 1) + 0.05f;
    }

    private static Rect AreaOf(Component part)
    {
        var half = part.SceneObject.Get<BoxCollider>().Size / 2;
        return new(part.Transform.Position - half, part.Transform.Position + half);
    }
}

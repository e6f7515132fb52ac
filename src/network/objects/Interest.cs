namespace Nimbora.Network;

/// <summary>Decides which client observes which object, over a grid of the server's objects.</summary>
public sealed class Interest
{
    private const float CellSize = 16;
    private const double RefreshPeriod = 0.5;

    // An object is lost a little farther away than it is found, so that one on the edge does not flicker.
    private const float KeepingMargin = 2;

    private readonly NetworkServer server;
    private readonly Clock clock;
    private readonly Dictionary<(int X, int Y), HashSet<NetworkIdentity>> cells = [];
    private readonly Dictionary<NetworkIdentity, Entry> entries = [];
    private readonly HashSet<NetworkIdentity> seenByEveryone = [];

    internal Interest(NetworkServer server, Clock clock) => (this.server, this.clock) = (server, clock);

    /// <summary>How far from its player a client sees, in world units.</summary>
    public float VisibilityRange { get; set; } = 24;

    internal void Add(NetworkIdentity identity)
    {
        var entry = entries[identity] = new Entry(this, identity);
        CellAt(entry.Cell).Add(identity);
        identity.Transform.Moved += entry.OnMoved;
        Refresh(identity);
    }

    internal void Remove(NetworkIdentity identity)
    {
        if (!entries.Remove(identity, out var entry))
            return;

        identity.Transform.Moved -= entry.OnMoved;
        cells[entry.Cell].Remove(identity);
        seenByEveryone.Remove(identity);
        foreach (var observer in identity.ObserverSet)
            NetworkServer.Hide(identity, observer);
    }

    /// <summary>Shows an object to all who should see it now, and takes it from the others.</summary>
    internal void Refresh(NetworkIdentity identity)
    {
        if (!entries.ContainsKey(identity))
            return;

        if (identity.Visibility == Visibility.Everyone)
            seenByEveryone.Add(identity);
        else
            seenByEveryone.Remove(identity);

        for (var i = 0; i < server.Connections.Count; i++)
        {
            var viewer = server.Connections[i];
            if (Sees(viewer, identity, VisibilityRange))
                server.Show(identity, viewer);
            else if (identity.ObserverSet.Contains(viewer))
                NetworkServer.Hide(identity, viewer);
        }
    }

    /// <summary>Shows a client all that it should see now, and takes the rest from it.</summary>
    internal void Refresh(ClientConnection viewer)
    {
        viewer.NextInterestRefresh = clock.UnscaledTime + RefreshPeriod;
        foreach (var identity in viewer.Observed)
        {
            if (!Sees(viewer, identity, VisibilityRange + KeepingMargin))
                NetworkServer.Hide(identity, viewer);
        }

        ShowVisible(seenByEveryone, viewer);
        if (viewer.Player is not { } player)
            return;

        var first = CellOf(player.Transform.Position - new Vector2(VisibilityRange));
        var last = CellOf(player.Transform.Position + new Vector2(VisibilityRange));
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                if (cells.TryGetValue((x, y), out var cell))
                    ShowVisible(cell, viewer);
            }
        }
    }

    /// <summary>Each client has a period of its own, which spreads the work over the frames.</summary>
    internal void RefreshDueViewers()
    {
        for (var i = 0; i < server.Connections.Count; i++)
        {
            if (server.Connections[i] is { IsReady: true } viewer && clock.UnscaledTime >= viewer.NextInterestRefresh)
                Refresh(viewer);
        }
    }

    private static (int X, int Y) CellOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));

    private static bool Sees(ClientConnection viewer, NetworkIdentity identity, float range) =>
        viewer.IsReady && (identity.Owner == viewer || identity.Visibility switch
        {
            Visibility.Everyone => true,
            Visibility.Nearby => viewer.Player is { } player
                && Vector2.DistanceSquared(player.Transform.Position, identity.Transform.Position) <= range * range,
            _ => false,
        });

    private void ShowVisible(HashSet<NetworkIdentity> identities, ClientConnection viewer)
    {
        foreach (var identity in identities)
        {
            if (Sees(viewer, identity, VisibilityRange))
                server.Show(identity, viewer);
        }
    }

    private HashSet<NetworkIdentity> CellAt((int X, int Y) cell) =>
        cells.TryGetValue(cell, out var found) ? found : cells[cell] = [];

    private sealed class Entry(Interest interest, NetworkIdentity identity)
    {
        public (int X, int Y) Cell { get; private set; } = CellOf(identity.Transform.Position);

        public void OnMoved()
        {
            var cell = CellOf(identity.Transform.Position);
            if (cell == Cell)
                return;

            interest.cells[Cell].Remove(identity);
            interest.CellAt(Cell = cell).Add(identity);

            // A player who was warped far away should not look at an empty world until the next refresh.
            identity.Owner?.NextInterestRefresh = 0;
        }
    }
}

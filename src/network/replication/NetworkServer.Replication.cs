/*
 * Collects the objects whose state changed and sends each one's changes to its remote observers.
 * NoteChanged queues an object, and a pass of SendChanges empties the queue, putting back those
 * with changes left.
 */
namespace Nimbora.Network;

public sealed partial class NetworkServer
{
    private readonly Queue<NetworkIdentity> changed = new();

    internal void NoteChanged(NetworkIdentity identity)
    {
        if (identity.IsNotedAsChanged)
            return;

        identity.IsNotedAsChanged = true;
        changed.Enqueue(identity);
    }

    private void SendChanges()
    {
        // The count is taken once, so an object noted again during the pass waits for the next.
        for (var left = changed.Count; left > 0; left--)
        {
            var identity = changed.Dequeue();
            identity.IsNotedAsChanged = false;
            if (!identity.IsSpawned)
                continue;

            // One object whose state cannot be written must not hold back the others'.
            Guard.Run(static each => each.server.SendChanges(each.identity, false), (server: this, identity));
            // Some components may not be due yet: with a SendInterval of 0.5 and a sending at
            // 10.0, a change at 10.2 stays queued until 10.5.
            if (identity.HasChanges)
                NoteChanged(identity);
        }
    }

    /// <summary>Serialises the changes once and copies them to each observer.</summary>
    private void SendChanges(NetworkIdentity identity, bool evenIfNotDue)
    {
        state.Clear();
        identity.TakeChanges(state, ownerOnly: false, evenIfNotDue);
        if (state.Length > 0)
        {
            var delta = message.Encode(new ObjectDelta(identity.Id, state.Written));
            foreach (var observer in identity.ObserverSet)
            {
                if (!observer.IsLocal && observer != identity.Owner)
                    observer.SendEncoded(delta, Channels.Default);
            }
        }

        // The buffer is not cleared, so the owner gets shared and owner-only changes in one delta.
        identity.TakeChanges(state, ownerOnly: true, evenIfNotDue);
        if (state.Length > 0 && identity.Owner is { IsLocal: false } owner && identity.ObserverSet.Contains(owner))
            owner.Send(new ObjectDelta(identity.Id, state.Written));
    }
}

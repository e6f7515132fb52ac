namespace Nimbora.Network;

// An object's state is a run of components, each its index as one byte and then whatever it writes.
public sealed partial class NetworkIdentity
{
    /// <summary>Whether the server's list of changed objects holds this one.</summary>
    internal bool IsNotedAsChanged { get; set; }

    internal bool HasChanges => Array.Exists(parts, static part => part.HasChanges);

    internal void WriteState(NetworkWriter writer, bool forOwner)
    {
        for (var i = 0; i < parts.Length; i++)
        {
            if (parts[i].OwnerOnly && !forOwner)
                continue;

            writer.WriteByte((byte)i);
            parts[i].WriteState(writer);
        }
    }

    /// <summary>Writes and forgets the changes of either the shared or the owner-only components.</summary>
    internal void TakeChanges(NetworkWriter writer, bool ownerOnly, bool evenIfNotDue)
    {
        for (var i = 0; i < parts.Length; i++)
        {
            if (!parts[i].HasChanges || parts[i].OwnerOnly != ownerOnly || !(evenIfNotDue || parts[i].IsDue))
                continue;

            writer.WriteByte((byte)i);
            parts[i].TakeChanges(writer);
        }
    }

    internal void ReadState(NetworkReader reader, bool isFull)
    {
        while (reader.Remaining > 0)
        {
            var index = reader.ReadByte();
            if (index >= parts.Length)
                throw new MalformedDataException($"'{SceneObject}' has no component {index}");
            parts[index].ReadState(reader, isFull);
        }
    }
}

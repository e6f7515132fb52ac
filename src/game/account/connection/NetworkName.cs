namespace Nimbora.Game;

/// <summary>Gives every copy of an object the name that the server gave it.</summary>
public sealed class NetworkName : NetworkComponentNonAlloc
{
    protected override void WriteReplicatedFields(NetworkWriter writer, bool isFull) => writer.WriteString(name);

    protected override void ReadReplicatedFields(NetworkReader reader, bool isFull) => name = reader.ReadString() ?? "";
}

/*
 * Defines the messages that carry objects and clock readings between server and client, and the
 * byte layout of each. RegisterForms pairs a writer with a reader for each of them, and
 * MessageWriting.Encode puts the message id in front of what the writer produces. Fields travel
 * without tags, so a reader must take them in the order and with the types its writer used. A
 * block of bytes carries no length and is read to the end of the frame, so it must stay last.
 */
namespace Nimbora.Network;

/// <summary>The client has its scenes loaded and wants to be shown the world.</summary>
public readonly record struct ClientReady : INetworkMessage;

public readonly record struct ObjectCommand(uint Identity, ushort Id, ReadOnlyMemory<byte> Arguments) : INetworkMessage;

public readonly record struct ObjectCall(uint Identity, ushort Id, ReadOnlyMemory<byte> Arguments) : INetworkMessage;

/// <summary><paramref name="Source"/> is the hash of the prototype's name, or of a scene object's key.</summary>
public readonly record struct ObjectSpawn(
    uint Identity,
    bool IsLocalPlayer,
    bool IsSceneObject,
    uint Source,
    Vector2 Position,
    float Rotation,
    ReadOnlyMemory<byte> State) : INetworkMessage;

/// <summary>
/// Changes is a run of components, each its index as one byte and then its changes, as
/// NetworkIdentity.TakeChanges writes them.
/// </summary>
public readonly record struct ObjectDelta(uint Identity, ReadOnlyMemory<byte> Changes) : INetworkMessage;

public readonly record struct ObjectDespawn(uint Identity) : INetworkMessage;

public readonly record struct ClockPing(double ClientTime) : INetworkMessage;

public readonly record struct ClockPong(double ClientTime, double ServerTime) : INetworkMessage;

internal static class LayerMessages
{
    public static void RegisterForms()
    {
        // The type is spelled out because neither lambda lets the compiler infer it. The message
        // has no body, so its id says it all.
        WireForm.Register<ClientReady>((writer, _) => writer.WriteBytes([]), _ => default);
        WireForm.Register(
            (writer, command) => WriteCall(writer, command.Identity, command.Id, command.Arguments),
            reader => new ObjectCommand(reader.ReadUInt32(), reader.ReadUInt16(), reader.ReadRest()));
        // The bytes are laid out as in a command; only the message id tells the two apart.
        WireForm.Register(
            (writer, call) => WriteCall(writer, call.Identity, call.Id, call.Arguments),
            reader => new ObjectCall(reader.ReadUInt32(), reader.ReadUInt16(), reader.ReadRest()));
        WireForm.Register(WriteSpawn, ReadSpawn);
        WireForm.Register(WriteDelta, reader => new ObjectDelta(reader.ReadUInt32(), reader.ReadRest()));
        WireForm.Register(
            (writer, despawn) => writer.WriteUInt32(despawn.Identity),
            reader => new ObjectDespawn(reader.ReadUInt32()));
        WireForm.Register(
            (writer, ping) => writer.WriteDouble(ping.ClientTime),
            reader => new ClockPing(reader.ReadDouble()));
        WireForm.Register(WritePong, reader => new ClockPong(reader.ReadDouble(), reader.ReadDouble()));
    }

    private static void WriteCall(NetworkWriter writer, uint identity, ushort id, ReadOnlyMemory<byte> arguments)
    {
        writer.WriteUInt32(identity);
        writer.WriteUInt16(id);
        writer.WriteBytes(arguments.Span);
    }

    private static void WriteSpawn(NetworkWriter writer, ObjectSpawn spawn)
    {
        writer.WriteUInt32(spawn.Identity);
        writer.WriteBool(spawn.IsLocalPlayer);
        writer.WriteBool(spawn.IsSceneObject);
        writer.WriteUInt32(spawn.Source);
        writer.WriteVector2(spawn.Position);
        writer.WriteSingle(spawn.Rotation);
        writer.WriteBytes(spawn.State.Span);
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so their order here is the order of the reads
    /// and must match WriteSpawn. Swapping two of the same type, such as the two bools, would still
    /// compile and mix up their meanings.
    /// </summary>
    private static ObjectSpawn ReadSpawn(NetworkReader reader) => new(
        reader.ReadUInt32(),
        reader.ReadBool(),
        reader.ReadBool(),
        reader.ReadUInt32(),
        reader.ReadVector2(),
        reader.ReadSingle(),
        reader.ReadRest());

    private static void WriteDelta(NetworkWriter writer, ObjectDelta delta)
    {
        writer.WriteUInt32(delta.Identity);
        writer.WriteBytes(delta.Changes.Span);
    }

    private static void WritePong(NetworkWriter writer, ClockPong pong)
    {
        writer.WriteDouble(pong.ClientTime);
        writer.WriteDouble(pong.ServerTime);
    }
}

namespace Nimbora.Network;

/// <summary>
/// The one way each type travels, be it a message, a replicated field, a list element or an argument. Forms are
/// registered at start-up and hold for the whole process.
/// </summary>
public static class WireForm
{
    public const int MaxStringBytes = ushort.MaxValue - 1;
    public const int MaxArrayLength = 1 << 24;

    public static void Register<T>(Action<NetworkWriter, T> write, Func<NetworkReader, T> read) =>
        (WireForm<T>.Write, WireForm<T>.Read) = (write, read);

    /// <summary>Registers the primitives and the layer's own messages. Doing so again changes nothing.</summary>
    public static void RegisterBuiltIn()
    {
        Register((writer, value) => writer.WriteByte(value), reader => reader.ReadByte());
        Register((writer, value) => writer.WriteBool(value), reader => reader.ReadBool());
        Register((writer, value) => writer.WriteInt16(value), reader => reader.ReadInt16());
        Register((writer, value) => writer.WriteUInt16(value), reader => reader.ReadUInt16());
        Register((writer, value) => writer.WriteInt32(value), reader => reader.ReadInt32());
        Register((writer, value) => writer.WriteUInt32(value), reader => reader.ReadUInt32());
        Register((writer, value) => writer.WriteInt64(value), reader => reader.ReadInt64());
        Register((writer, value) => writer.WriteSingle(value), reader => reader.ReadSingle());
        Register((writer, value) => writer.WriteDouble(value), reader => reader.ReadDouble());
        Register((writer, value) => writer.WriteString(value), reader => reader.ReadString());
        Register((writer, value) => writer.WriteVector2(value), reader => reader.ReadVector2());
        Register((writer, value) => writer.WriteVector3(value), reader => reader.ReadVector3());
        LayerMessages.RegisterForms();
    }
}

internal static class WireForm<T>
{
    public static Action<NetworkWriter, T> Write { get; set; } = (_, _) => throw Unregistered();

    public static Func<NetworkReader, T> Read { get; set; } = _ => throw Unregistered();

    private static InvalidOperationException Unregistered() => new($"{typeof(T).Name} has no registered wire form.");
}

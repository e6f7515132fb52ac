namespace Nimbora.Network;

/// <summary>A value that travels by itself: its id, then its registered <see cref="WireForm"/>.</summary>
public interface INetworkMessage;

public static class MessageId<T> where T : INetworkMessage
{
    /// <summary>The hash of the type's bare name, folded to 16 bits.</summary>
    public static ushort Value { get; } = Fold(WireHash.Of(typeof(T).Name));

    private static ushort Fold(uint hash) => (ushort)(hash ^ hash >> 16);
}

public static class MessageWriting
{
    /// <summary>Makes a message the writer's whole content, and returns that.</summary>
    public static ReadOnlySpan<byte> Encode<T>(this NetworkWriter writer, T message) where T : INetworkMessage
    {
        writer.Clear();
        writer.WriteUInt16(MessageId<T>.Value);
        writer.Write(message);
        return writer.Written.Span;
    }
}

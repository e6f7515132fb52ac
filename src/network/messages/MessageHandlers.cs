/*
 * Splits a packet into length-prefixed frames and runs the registered handler of each frame's
 * message. Dispatch takes the frames in order, and Deliver checks admission, id and authentication
 * before the stored delegate decodes the message. A failing frame does not stop those after it
 * while the connection stays open, unless its length was unreadable. The readers are shared
 * between calls, so a handler must not re-enter Dispatch on the same instance.
 */
namespace Nimbora.Network;

/// <summary>Who handles each message that one side accepts.</summary>
public sealed class MessageHandlers<TConnection> where TConnection : Connection
{
    private readonly Dictionary<ushort, Handler> handlers = [];
    private readonly NetworkReader frames = new();
    /// <summary>
    /// Separate from the packet's reader, so that decoding a frame does not move the position at
    /// which the next one starts.
    /// </summary>
    private readonly NetworkReader fields = new();

    /// <summary>Sets the handler of a message, in place of any earlier one.</summary>
    public void Register<T>(Action<TConnection, T> handle, bool beforeAuthentication = false) where T : INetworkMessage
    {
        // Ids are 16-bit hashes of bare type names, so different types can collide, even two of
        // the same name in different namespaces.
        if (handlers.TryGetValue(MessageId<T>.Value, out var old) && old.Message != typeof(T))
            throw new InvalidOperationException($"{typeof(T).Name} has the same message id as {old.Message.Name}.");

        handlers[MessageId<T>.Value] = new Handler(typeof(T), beforeAuthentication, (connection, reader) =>
        {
            var message = reader.Read<T>();
            reader.ExpectEnd();
            handle(connection, message);
        });
    }

    /// <summary>Delivers the frames of a packet for as long as the connection stays open.</summary>
    internal void Dispatch(TConnection connection, ReadOnlyMemory<byte> packet)
    {
        frames.Over(packet);
        while (frames.Remaining > 0 && connection.IsOpen)
        {
            try
            {
                Deliver(connection, NextFrame());
            }
            catch (MalformedDataException exception)
            {
                connection.OnMalformed(exception.Message);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, connection);
            }
        }
    }

    private ReadOnlyMemory<byte> NextFrame()
    {
        try
        {
            return frames.ReadBytes(frames.ReadSize());
        }
        catch (MalformedDataException)
        {
            // Without this frame's length there is no telling where the next one starts.
            frames.ReadRest();
            // Nothing remains now, so Dispatch reports this error and then leaves its loop.
            throw;
        }
    }

    private void Deliver(TConnection connection, ReadOnlyMemory<byte> frame)
    {
        // A refused frame is dropped without an error; it is already consumed, so Dispatch goes on
        // to the next.
        if (!connection.Admit(frame.Length))
            return;

        var id = fields.Over(frame).ReadUInt16();
        if (!handlers.TryGetValue(id, out var handler))
            throw new MalformedDataException($"message {id} is unknown");
        if (!connection.IsAuthenticated && !handler.BeforeAuthentication)
            throw new MalformedDataException($"{handler.Message.Name} came before authentication");

        handler.Run(connection, fields);
    }

    private readonly record struct Handler(
        Type Message,
        bool BeforeAuthentication,
        Action<TConnection, NetworkReader> Run);
}

/*
 * Decodes little-endian values from the front of a block of bytes. The fixed-size reads, strings
 * and sizes all draw on ReadBytes, which checks the length and moves rest forward, so a value cut
 * short throws instead of being half read. The data carries no type marks, so reads have to follow
 * the order of the writes.
 */
using System.Buffers.Binary;
using System.Text;

namespace Nimbora.Network;

/// <summary>Received bytes are not what their reader expects.</summary>
public sealed class MalformedDataException(string problem) : Exception(problem);

/// <summary>
/// Reads what a <see cref="NetworkWriter"/> wrote. The bytes are a stranger's: whatever is wrong with them ends in a
/// <see cref="MalformedDataException"/>.
/// </summary>
public sealed class NetworkReader(ReadOnlyMemory<byte> rest = default)
{
    public int Remaining => rest.Length;

    /// <summary>Starts over on other bytes.</summary>
    public NetworkReader Over(ReadOnlyMemory<byte> bytes)
    {
        rest = bytes;
        return this;
    }

    /// <summary>Reads a value in the form that is registered for its type.</summary>
    public T Read<T>() => WireForm<T>.Read(this);

    public byte ReadByte() => ReadBytes(1).Span[0];

    public bool ReadBool() => ReadByte() != 0;

    public short ReadInt16() => BinaryPrimitives.ReadInt16LittleEndian(ReadBytes(2).Span);

    public ushort ReadUInt16() => BinaryPrimitives.ReadUInt16LittleEndian(ReadBytes(2).Span);

    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(ReadBytes(4).Span);

    public uint ReadUInt32() => BinaryPrimitives.ReadUInt32LittleEndian(ReadBytes(4).Span);

    public long ReadInt64() => BinaryPrimitives.ReadInt64LittleEndian(ReadBytes(8).Span);

    public ulong ReadUInt64() => BinaryPrimitives.ReadUInt64LittleEndian(ReadBytes(8).Span);

    public float ReadSingle() => BinaryPrimitives.ReadSingleLittleEndian(ReadBytes(4).Span);

    public double ReadDouble() => BinaryPrimitives.ReadDoubleLittleEndian(ReadBytes(8).Span);

    /// <summary>
    /// Arguments are evaluated from left to right, so X is read before Y, as it was written.
    /// </summary>
    public Vector2 ReadVector2() => new(ReadSingle(), ReadSingle());

    public Vector3 ReadVector3() => new(ReadVector2(), ReadSingle());

    public NetworkReference<T> ReadReference<T>() where T : Component => new(ReadUInt32());

    /// <summary>
    /// The prefix is the byte count plus one: 0 is null, 1 is the empty string, and "ab" comes as 3
    /// and two bytes.
    /// </summary>
    public string? ReadString() =>
        ReadUInt16() is > 0 and var prefix ? Encoding.UTF8.GetString(ReadBytes(prefix - 1).Span) : null;

    public ReadOnlyMemory<byte> ReadRest() => ReadBytes(Remaining);

    /// <summary>
    /// Returns a view of the received memory, not a copy, so it is good only while that memory
    /// keeps its content.
    /// </summary>
    public ReadOnlyMemory<byte> ReadBytes(int count)
    {
        if (count > Remaining)
            throw new MalformedDataException("the data ends early");

        var bytes = rest[..count];
        rest = rest[count..];
        return bytes;
    }

    /// <summary>Reads a length or an index of at most four LEB128 bytes.</summary>
    public int ReadSize()
    {
        // Each byte adds seven bits, lowest first: AC 02 gives 44 + (2 << 7) = 300. Four bytes
        // carry 28 bits, so the result cannot turn negative.
        for (int value = 0, shift = 0; shift < 28; shift += 7)
        {
            var next = ReadByte();
            value |= (next & 0x7F) << shift;
            if (next < 0x80)
                return value;
        }

        throw new MalformedDataException("a length is too large");
    }

    public T[]? ReadArray<T>(Func<NetworkReader, T> readElement)
    {
        var count = ReadInt32();
        if (count == -1)
            return null;
        // Checked before the array is allocated, so that a few bytes cannot claim a huge one: a
        // count of 1000 with 10 bytes left is refused. This counts on an element taking at least
        // one byte.
        if (count < 0 || count > WireForm.MaxArrayLength || count > Remaining)
            throw new MalformedDataException($"an array cannot have {count} elements in {Remaining} bytes");

        var array = new T[count];
        for (var i = 0; i < count; i++)
            array[i] = readElement(this);
        return array;
    }

    /// <summary>
    /// To be called after the last field; leftover bytes mean that the two sides disagree about the
    /// layout.
    /// </summary>
    public void ExpectEnd()
    {
        if (Remaining > 0)
            throw new MalformedDataException("there are bytes after the last field");
    }
}

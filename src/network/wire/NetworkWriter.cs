/*
 * Builds a message in one reusable array, in the layout that NetworkReader expects. Each write
 * reserves its bytes through Append, which grows the array when needed and advances Length.
 * Strings and arrays carry a length in front that also tells null from empty, and WithinLimit
 * refuses those that are too long.
 */
using System.Buffers.Binary;
using System.Text;

namespace Nimbora.Network;

/// <summary>Appends values to a growing buffer, little-endian and with nothing between them.</summary>
public sealed class NetworkWriter
{
    private byte[] buffer = new byte[256];

    public int Length { get; private set; }

    /// <summary>What was written; valid until the next write.</summary>
    public ReadOnlyMemory<byte> Written => buffer.AsMemory(0, Length);

    /// <summary>
    /// Keeps the array, so the next message reuses its memory and overwrites what Written showed
    /// before.
    /// </summary>
    public void Clear() => Length = 0;

    /// <summary>Writes a value in the form that is registered for its type.</summary>
    public void Write<T>(T value) => WireForm<T>.Write(this, value);

    public void WriteByte(byte value) => Append(1)[0] = value;

    public void WriteBool(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    public void WriteInt16(short value) => BinaryPrimitives.WriteInt16LittleEndian(Append(2), value);

    public void WriteUInt16(ushort value) => BinaryPrimitives.WriteUInt16LittleEndian(Append(2), value);

    public void WriteInt32(int value) => BinaryPrimitives.WriteInt32LittleEndian(Append(4), value);

    public void WriteUInt32(uint value) => BinaryPrimitives.WriteUInt32LittleEndian(Append(4), value);

    public void WriteInt64(long value) => BinaryPrimitives.WriteInt64LittleEndian(Append(8), value);

    public void WriteUInt64(ulong value) => BinaryPrimitives.WriteUInt64LittleEndian(Append(8), value);

    public void WriteSingle(float value) => BinaryPrimitives.WriteSingleLittleEndian(Append(4), value);

    public void WriteDouble(double value) => BinaryPrimitives.WriteDoubleLittleEndian(Append(8), value);

    public void WriteBytes(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Append(bytes.Length));

    public void WriteVector2(Vector2 value)
    {
        WriteSingle(value.X);
        WriteSingle(value.Y);
    }

    public void WriteVector3(Vector3 value)
    {
        WriteVector2(value.AsVector2());
        WriteSingle(value.Z);
    }

    /// <summary>Writes a length or an index as unsigned LEB128: seven bits a byte, the lowest first.</summary>
    public void WriteSize(int value)
    {
        // While more than seven bits remain, the low seven go out with the top bit set to say that
        // another byte follows: 300 becomes AC, then 02. ReadSize takes four bytes at most, so
        // values have to stay below 1 << 28.
        for (; value >= 0x80; value >>= 7)
            WriteByte((byte)(value | 0x80));
        WriteByte((byte)value);
    }

    public void WriteString(string? text)
    {
        if (text == null)
        {
            WriteUInt16(0);
            return;
        }

        // The limit is one less than the largest ushort, so that size + 1 still fits the prefix,
        // where 0 is taken by null. A text that is too long throws before anything is written.
        var size = WithinLimit(Encoding.UTF8.GetByteCount(text), WireForm.MaxStringBytes, "bytes of text");
        WriteUInt16((ushort)(size + 1));
        Encoding.UTF8.GetBytes(text, Append(size));
    }

    public void WriteArray<T>(T[]? array, Action<NetworkWriter, T> writeElement)
    {
        // A null array is sent as -1 and no elements, an empty one as 0.
        WriteInt32(array == null ? -1 : WithinLimit(array.Length, WireForm.MaxArrayLength, "array elements"));
        foreach (var element in array ?? [])
            writeElement(this, element);
    }

    public void WriteReference<T>(NetworkReference<T> reference) where T : Component => WriteUInt32(reference.ToWire());

    internal static int WithinLimit(int size, int limit, string what) =>
        size <= limit ? size : throw new ArgumentException($"{size} {what} cannot be sent; the limit is {limit}.");

    /// <summary>
    /// The span is to be filled completely and at once: it may hold bytes from before a Clear, and
    /// a later Append may move the content to another array.
    /// </summary>
    private Span<byte> Append(int count)
    {
        // Doubling keeps copies rare, and the maximum covers one large write: with 250 of 256
        // bytes used, 10 more give 512, but 1000 more give 1250.
        if (Length + count > buffer.Length)
            Array.Resize(ref buffer, Math.Max(Length + count, buffer.Length * 2));

        Length += count;
        return buffer.AsSpan(Length - count, count);
    }
}

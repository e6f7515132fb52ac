/*
 * Pins the byte layout of the network format by comparing the writer's output in hexadecimal, then
 * reads the same bytes back. A text is preceded by its UTF-8 length plus one in two bytes, which
 * leaves zero for null: "é" takes two bytes and so begins with 0300. Malformed array counts must
 * be refused before the element reader runs.
 */
namespace Nimbora.Network.Tests;

public class WireTests
{
    private readonly NetworkWriter writer = new();

    public WireTests() => WireForm.RegisterBuiltIn();

    private string Hex => Convert.ToHexString(writer.Written.Span);

    [Theory]
    [InlineData(true, "01")]
    [InlineData((short)-2, "FEFF")]
    [InlineData(0x01020304, "04030201")]
    [InlineData(-1L, "FFFFFFFFFFFFFFFF")]
    [InlineData(1f, "0000803F")]
    [InlineData(1d, "000000000000F03F")]
    [InlineData("", "0100")]
    [InlineData("é", "0300C3A9")]
    public void Primitives_are_little_endian<T>(T value, string bytes)
    {
        writer.Write(value);
        Assert.Equal(bytes, Hex);
        Assert.Equal(value, new NetworkReader(writer.Written).Read<T>());
    }

    [Fact]
    public void Absent_texts_and_arrays_stay_absent()
    {
        writer.WriteString(null);
        writer.WriteArray<byte>(null, (to, value) => to.WriteByte(value));
        writer.WriteSize(300);
        // A null array has the count -1, and 300 is written in groups of seven bits, lowest first:
        // 44 with the continuation bit is AC, then 2.
        Assert.Equal("0000" + "FFFFFFFF" + "AC02", Hex);

        var reader = new NetworkReader(writer.Written);
        Assert.Null(reader.ReadString());
        Assert.Null(reader.ReadArray(from => from.ReadByte()));
        Assert.Equal(300, reader.ReadSize());
    }

    [Fact]
    public void A_text_may_have_65534_bytes_and_no_more()
    {
        // With one added, 65534 becomes 65535, or FFFF, the highest value that the two-byte prefix
        // can hold.
        writer.WriteString(new string('a', 65534));
        Assert.StartsWith("FFFF", Hex);
        Assert.Contains("65535", Assert.Throws<ArgumentException>(() => writer.WriteString(new('a', 65535))).Message);
    }

    [Theory]
    [InlineData("FEFFFFFF")]
    [InlineData("FFFFFF00 00")]
    [InlineData("03000000 0102")]
    public void An_array_count_is_checked_before_any_element_is_read(string bytes)
    {
        var reader = new NetworkReader(Convert.FromHexString(bytes.Replace(" ", "")));
        // The counts are -2, 16,777,215 with one byte left, and 3 with two bytes left. The
        // callback throws another exception, so reading even one element would fail the test.
        Assert.Throws<MalformedDataException>(() => reader.ReadArray<long>(_ => throw new InvalidOperationException()));
    }

    [Fact]
    public void A_message_id_comes_from_the_bare_name() => Assert.Equal(0x406E, MessageId<LoginMsg>.Value);

    private readonly struct LoginMsg : INetworkMessage;
}

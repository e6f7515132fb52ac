/*
 * Pins the exact bytes of values and messages on the wire, written as hexadecimal text with spaces
 * for reading. The constructor registers the serializers, which has to happen before a reader or
 * writer is used. Check covers writing and reading of a value, and CheckMessage adds the message's
 * id. A change in field order, field width, enum number or id breaks these strings, and with them
 * the understanding between a client and a server built from different code.
 */
using static Nimbora.Game.CharactersAvailableMsg;
using static Nimbora.Game.NetworkManagerMMO;

namespace Nimbora.Game.Tests;

public sealed class WireFormTests : IDisposable
{
    /// <summary>
    /// A string starts with its length plus one in two bytes, low byte first: 4 for three letters.
    /// That leaves 0100 for an empty string and 0000 for null.
    /// </summary>
    private const string Ann = "0400416E6E";
    private const string Half = "000000000000E03F";
    private const string SwordBytes =
        "01000000 00000000 02000000 03000000 04000000 0500000000000000 06000000 0708090A0B";

    /// <summary>
    /// Each field has a number of its own, so two swapped fields change the bytes. The experience
    /// takes eight bytes, the merge levels one each and the others four.
    /// </summary>
    private static readonly Item Sword = new()
    {
        hash = 1,
        summonedHealth = 2,
        summonedLevel = 3,
        summonedMaxLevel = 4,
        summonedExperience = 5,
        equipmentHealth = 6,
        mergeLevel1 = 7,
        mergeLevel2 = 8,
        mergeLevel3 = 9,
        mergeLevel4 = 10,
        mergeLevel5 = 11,
    };

    private readonly TestStage stage = new();

    public WireFormTests() => NetworkSerializers.RegisterAll();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_value_is_its_fields_in_order()
    {
        Check(new ItemSlot(Sword, 12), $"{SwordBytes} 0C000000");
        Check(
            new Skill { hash = 1, level = 2, Childs = 3, castTimeEnd = 0.5, cooldownEnd = 2, skillStage = 4 },
            $"01000000 02000000 03000000 {Half} 0000000000000040 04000000");
        Check(new Buff(1, 2, 0.5), $"01000000 02000000 {Half}");
        Check(new FactionBuffData(FactionPowerTypes.ExpGain, 0.5), $"03 {Half}");
        Check(new Quest(1, 2, true), "01000000 02000000 01");
        // 258 ticks are 0x0102, which shows the byte order: 02 comes before 01. The 3 and 4 after
        // the date take only two bytes each.
        Check(
            new DailyQuest(true, TypeOfQuest.Gather, new DateTime(258), 3, 4, 5, false, 6, 7),
            "01 02000000 0201000000000000 0300 0400 05000000 00 06000000 07000000");
        // The array starts with its length in four bytes. The 99 of buffTimeEnd appears nowhere,
        // so that field doesn't travel.
        Check<UIMallElement[]?>(
            [new(1, new MallElement("Ann", 2, 3, Sword, buffTimeEnd: 99))],
            $"01000000 01000000 {Ann} 02000000 03000000 {SwordBytes}");
        Check(
            new Guild("Ann", FactionType.Pf, "", [new("Ann", 1, 2, FactionType.Zf, true, GuildRank.Vice)]),
            $"{Ann} 03 0100 01000000 {Ann} 01000000 02000000 02 01 01");
        // Both strings are null here, and a null list has the length -1, which sets it apart from
        // an empty one.
        Check(Guild.Empty, "0000 00 0000 FFFFFFFF");
        Check(new Party(1, ["Ann"], true, false), $"01000000 01000000 {Ann} 01 00");
        // Enums differ in width: the first four here take one byte, the last two take four.
        Check(EntityState.Dead, "06");
        Check(DamageType.Crit, "02");
        Check(TradeStatus.Locked, "01");
        Check((FactionType)9, "09");
        Check(ElementType.Equipment, "02000000");
        Check(MergePotentialElements.CriticalChanceBonus, "06000000");
    }

    [Fact]
    public void A_message_is_its_id_and_its_fields()
    {
        // The id is compared with MessageId and isn't part of the bytes, which hold the fields
        // only; a message without fields has none.
        CheckMessage(new LoginMsg("Ann", null), 0x406E, $"{Ann} 0000");
        CheckMessage(new LoginSuccessMsg(), 0x6961, "");
        CheckMessage(new ErrorMsg("Ann", true), 0x3728, $"{Ann} 01");
        CheckMessage(
            new CharactersAvailableMsg([new CharacterPreview("Ann", "", 1, 2, 3, [new(Sword, 4)])], ["Ann"]),
            0x8038,
            $"01000000 {Ann} 0100 01000000 0200 0300 01000000 {SwordBytes} 04000000 01000000 {Ann}");
        CheckMessage(new CharacterCreateMsg("Ann", 1, body: 2, head: 3), 0xD807, $"{Ann} 01000000 02000000 03000000");
        CheckMessage(new CharacterDeleteMsg(1), 0xFB5B, "01000000");
        CheckMessage(new CharacterSelectMsg(1), 0xD011, "01000000");
        CheckMessage(new CharacterRecoverMsg("Ann"), 0x19D7, Ann);
        CheckMessage(new CharacterEditMsg("Ann", body: 2, head: 3), 0x3D3C, $"{Ann} 02000000 03000000");
        CheckMessage(new AskForLeaderboard(true), 0x0F7A, "01");
        CheckMessage(new UpdateLeaderboard([new LeaderBoardPos("Ann", 2)]), 0xCC82, $"01000000 {Ann} 02000000");
        CheckMessage(
            new UpdateLeaderboardGuild(
                [new guild_inf("Ann", 2, FactionType.Pf)]), 0xDB79, $"01000000 {Ann} 02000000 03");
    }

    /// <summary>
    /// The ticks are -1 and the largest long, just below and far above what a DateTime can hold.
    /// </summary>
    [Theory]
    [InlineData("FFFFFFFFFFFFFFFF")]
    [InlineData("FFFFFFFFFFFFFF7F")]
    public void A_date_outside_the_calendar_is_malformed(string ticks) =>
        Assert.Throws<MalformedDataException>(() => new NetworkReader(Convert.FromHexString(ticks)).Read<DateTime>());

    private static void CheckMessage<T>(T message, int id, string bytes) where T : INetworkMessage
    {
        Assert.Equal(id, MessageId<T>.Value);
        Check(message, bytes);
    }

    /// <summary>The value gives these bytes, and so does the value that is read from them.</summary>
    private static void Check<T>(T value, string spacedBytes)
    {
        var bytes = spacedBytes.Replace(" ", "");
        var reader = new NetworkReader(Convert.FromHexString(bytes));
        // The value that was read is written again and its bytes compared, so types that hold
        // arrays or lists need no equality of their own.
        foreach (var each in new[] { value, reader.Read<T>() })
        {
            var writer = new NetworkWriter();
            writer.Write(each);
            Assert.Equal(bytes, Convert.ToHexString(writer.Written.Span));
        }

        // Bytes left over would mean that the reader takes fewer than the writer gives.
        reader.ExpectEnd();
    }
}

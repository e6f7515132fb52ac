/*
 * Serializes the records that players share or trade in: faction buffs, quests, mall offers,
 * guilds and parties, along with the string arrays that several messages need. Larger records are
 * built from smaller ones: a guild writes its members, and a mall entry writes an offer, which
 * writes an item. Each reader repeats its writer's sequence, because the bytes hold nothing that
 * could bring the two back into step.
 */
namespace Nimbora.Game;

public static partial class NetworkSerializers
{
    /// <summary>
    /// The buff type takes one byte, and the end time follows as a double.
    /// </summary>
    public static void WriteFactionBuffData(this NetworkWriter writer, FactionBuffData value)
    {
        writer.WriteFactionPowerTypes(value.buffType);
        writer.WriteDouble(value.buffTimeEnd);
    }

    public static FactionBuffData ReadFactionBuffData(this NetworkReader reader) =>
        new(reader.ReadFactionPowerTypes(), reader.ReadDouble());

    /// <summary>
    /// Widths vary from field to field: the quest index and amount are Int16, while progress and
    /// both rewards are Int32. Widening a field means changing the matching read as well.
    /// </summary>
    public static void WriteDailyQuest(this NetworkWriter writer, DailyQuest value)
    {
        writer.WriteBool(value.accepted);
        writer.WriteTypeOfQuest(value.type);
        writer.WriteDateTime(value.timeEnd);
        writer.WriteInt16(value.questIndex);
        writer.WriteInt16(value.amount);
        writer.WriteInt32(value.progress);
        writer.WriteBool(value.completed);
        writer.WriteInt32(value.rewardGold);
        writer.WriteInt32(value.rewardExperience);
    }

    /// <summary>
    /// The arguments are evaluated in order, so they mirror the writer line by line. The last two
    /// Int32 reads are gold, then experience; exchanging them would swap the rewards silently.
    /// </summary>
    public static DailyQuest ReadDailyQuest(this NetworkReader reader) => new(
        reader.ReadBool(),
        reader.ReadTypeOfQuest(),
        reader.ReadDateTime(),
        reader.ReadInt16(),
        reader.ReadInt16(),
        reader.ReadInt32(),
        reader.ReadBool(),
        reader.ReadInt32(),
        reader.ReadInt32());

    /// <summary>
    /// The quest is identified by its hash; only the progress and completion state travel with it.
    /// </summary>
    public static void WriteQuest(this NetworkWriter writer, Quest value)
    {
        writer.WriteInt32(value.hash);
        writer.WriteInt32(value.progress);
        writer.WriteBool(value.completed);
    }

    public static Quest ReadQuest(this NetworkReader reader) =>
        new(reader.ReadInt32(), reader.ReadInt32(), reader.ReadBool());

    public static void WriteMallElement(this NetworkWriter writer, MallElement value)
    {
        writer.WriteString(value.character);
        writer.WriteInt32(value.price);
        writer.WriteInt32(value.amount);
        writer.WriteItem(value.item);
    }

    /// <summary>
    /// A null character name is replaced on reading, so the element is constructed with a non-null
    /// string even if null was written.
    /// </summary>
    public static MallElement ReadMallElement(this NetworkReader reader) =>
        new(reader.ReadString() ?? "", reader.ReadInt32(), reader.ReadInt32(), reader.ReadItem());

    /// <summary>
    /// The index precedes the offer, so the reader takes one Int32 and leaves the rest to
    /// ReadMallElement.
    /// </summary>
    public static void WriteUIMallElement(this NetworkWriter writer, UIMallElement value)
    {
        writer.WriteInt32(value.index);
        writer.WriteMallElement(value.mallElement);
    }

    public static UIMallElement ReadUIMallElement(this NetworkReader reader) =>
        new(reader.ReadInt32(), reader.ReadMallElement());

    /// <summary>
    /// Level and power level are neighbouring Int32 values, distinguished by their order alone.
    /// </summary>
    public static void WriteGuildMember(this NetworkWriter writer, GuildMember value)
    {
        writer.WriteString(value.name);
        writer.WriteInt32(value.level);
        writer.WriteInt32(value.powerLvl);
        writer.WriteFactionType(value.fac);
        writer.WriteBool(value.online);
        writer.WriteGuildRank(value.rank);
    }

    public static GuildMember ReadGuildMember(this NetworkReader reader) => new(
        reader.ReadString() ?? "",
        reader.ReadInt32(),
        reader.ReadInt32(),
        reader.ReadFactionType(),
        reader.ReadBool(),
        reader.ReadGuildRank());

    /// <summary>
    /// The members come last and are written in full, so the cost of sending a guild grows with its
    /// size.
    /// </summary>
    public static void WriteGuild(this NetworkWriter writer, Guild value)
    {
        writer.WriteString(value.name);
        writer.WriteFactionType(value.fac);
        writer.WriteString(value.notice);
        writer.WriteGuildMemberArray(value.members);
    }

    /// <summary>
    /// Name and notice are passed on as read, so either may be null, unlike a member's name.
    /// </summary>
    public static Guild ReadGuild(this NetworkReader reader) =>
        new(reader.ReadString(), reader.ReadFactionType(), reader.ReadString(), reader.ReadGuildMemberArray());

    public static void WriteParty(this NetworkWriter writer, Party value)
    {
        writer.WriteInt32(value.partyId);
        writer.WriteStringArray(value.members);
        writer.WriteBool(value.shareExperience);
        writer.WriteBool(value.shareGold);
    }

    /// <summary>
    /// The two trailing flags are experience sharing, then gold sharing, as written.
    /// </summary>
    public static Party ReadParty(this NetworkReader reader) =>
        new(reader.ReadInt32(), reader.ReadStringArray(), reader.ReadBool(), reader.ReadBool());

    public static void WriteUIMallElementArray(this NetworkWriter writer, UIMallElement[]? value) =>
        writer.WriteArray(value, WriteUIMallElement);

    public static UIMallElement[]? ReadUIMallElementArray(this NetworkReader reader) =>
        reader.ReadArray(ReadUIMallElement);

    public static void WriteGuildMemberArray(this NetworkWriter writer, GuildMember[]? value) =>
        writer.WriteArray(value, WriteGuildMember);

    public static GuildMember[]? ReadGuildMemberArray(this NetworkReader reader) =>
        reader.ReadArray(ReadGuildMember);

    /// <summary>
    /// The lambda adapts WriteString to the element delegate that WriteArray takes; being static,
    /// it captures nothing.
    /// </summary>
    public static void WriteStringArray(this NetworkWriter writer, string[]? value) =>
        writer.WriteArray(value, static (to, text) => to.WriteString(text));

    /// <summary>
    /// The array itself may come back null, but its elements may not: a null string inside it is
    /// replaced while reading.
    /// </summary>
    public static string[]? ReadStringArray(this NetworkReader reader) =>
        reader.ReadArray(static from => from.ReadString() ?? "");
}

/*
 * Carries the game's enums over the network as plain integers, through paired extension methods on
 * the writer and the reader. A pair works only while both sides use the same width, since no tag
 * or length goes with the value. RegisterAll installs the pairs, and the serializers of larger
 * records call some of them directly for their enum fields.
 */
namespace Nimbora.Game;

public static partial class NetworkSerializers
{
    /// <summary>
    /// Narrowing to a byte leaves room for the values 0 to 255, so a member numbered beyond that
    /// cannot come back as itself.
    /// </summary>
    public static void WriteEntityState(this NetworkWriter writer, EntityState value) => writer.WriteByte((byte)value);

    /// <summary>
    /// The cast accepts a byte that matches no declared member, so callers can receive an undefined
    /// state.
    /// </summary>
    public static EntityState ReadEntityState(this NetworkReader reader) => (EntityState)reader.ReadByte();

    public static void WriteDamageType(this NetworkWriter writer, DamageType value) => writer.WriteByte((byte)value);

    public static DamageType ReadDamageType(this NetworkReader reader) => (DamageType)reader.ReadByte();

    public static void WriteFactionType(this NetworkWriter writer, FactionType value) => writer.WriteByte((byte)value);

    public static FactionType ReadFactionType(this NetworkReader reader) => (FactionType)reader.ReadByte();

    public static void WriteFactionPowerTypes(this NetworkWriter writer, FactionPowerTypes value) =>
        writer.WriteByte((byte)value);

    public static FactionPowerTypes ReadFactionPowerTypes(this NetworkReader reader) =>
        (FactionPowerTypes)reader.ReadByte();

    public static void WriteTradeStatus(this NetworkWriter writer, TradeStatus value) => writer.WriteByte((byte)value);

    public static TradeStatus ReadTradeStatus(this NetworkReader reader) => (TradeStatus)reader.ReadByte();

    public static void WriteGuildRank(this NetworkWriter writer, GuildRank value) => writer.WriteByte((byte)value);

    public static GuildRank ReadGuildRank(this NetworkReader reader) => (GuildRank)reader.ReadByte();

    /// <summary>
    /// Sent as an Int32, unlike the byte-sized enums above; changing one side alone would shift
    /// what is read after it.
    /// </summary>
    public static void WriteTypeOfQuest(this NetworkWriter writer, TypeOfQuest value) => writer.WriteInt32((int)value);

    public static TypeOfQuest ReadTypeOfQuest(this NetworkReader reader) => (TypeOfQuest)reader.ReadInt32();

    public static void WriteElementType(this NetworkWriter writer, ElementType value) => writer.WriteInt32((int)value);

    public static ElementType ReadElementType(this NetworkReader reader) => (ElementType)reader.ReadInt32();

    public static void WriteMergePotentialElements(this NetworkWriter writer, MergePotentialElements value) =>
        writer.WriteInt32((int)value);

    public static MergePotentialElements ReadMergePotentialElements(this NetworkReader reader) =>
        (MergePotentialElements)reader.ReadInt32();
}

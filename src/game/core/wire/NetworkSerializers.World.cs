/*
 * Serializes items, item slots, skills and buffs, the state that characters carry about. Slots
 * wrap items, and slot arrays wrap slots; mall offers and character previews reuse these forms. A
 * change to the item layout therefore reaches all of those messages.
 */
namespace Nimbora.Game;

public static partial class NetworkSerializers
{
    /// <summary>
    /// The summoned creature is written as a reference rather than by its contents, while its
    /// health, level and experience are stored as fields of the item. Experience is the only Int64
    /// among them.
    /// </summary>
    public static void WriteItem(this NetworkWriter writer, Item value)
    {
        writer.WriteInt32(value.hash);
        writer.WriteReference(value.SummonedReference);
        writer.WriteInt32(value.summonedHealth);
        writer.WriteInt32(value.summonedLevel);
        writer.WriteInt32(value.summonedMaxLevel);
        writer.WriteInt64(value.summonedExperience);
        writer.WriteInt32(value.equipmentHealth);
        writer.WriteByte(value.mergeLevel1);
        writer.WriteByte(value.mergeLevel2);
        writer.WriteByte(value.mergeLevel3);
        writer.WriteByte(value.mergeLevel4);
        writer.WriteByte(value.mergeLevel5);
    }

    /// <summary>
    /// An object initializer runs its assignments in the order they are written, so these lines are
    /// the read order and cannot be sorted or regrouped without changing the writer too.
    /// </summary>
    public static Item ReadItem(this NetworkReader reader) => new()
    {
        hash = reader.ReadInt32(),
        SummonedReference = reader.ReadReference<Summonable>(),
        summonedHealth = reader.ReadInt32(),
        summonedLevel = reader.ReadInt32(),
        summonedMaxLevel = reader.ReadInt32(),
        summonedExperience = reader.ReadInt64(),
        equipmentHealth = reader.ReadInt32(),
        mergeLevel1 = reader.ReadByte(),
        mergeLevel2 = reader.ReadByte(),
        mergeLevel3 = reader.ReadByte(),
        mergeLevel4 = reader.ReadByte(),
        mergeLevel5 = reader.ReadByte(),
    };

    /// <summary>
    /// The amount follows the whole item, so it can be found only after ReadItem has consumed
    /// exactly what WriteItem wrote.
    /// </summary>
    public static void WriteItemSlot(this NetworkWriter writer, ItemSlot value)
    {
        writer.WriteItem(value.item);
        writer.WriteInt32(value.amount);
    }

    public static ItemSlot ReadItemSlot(this NetworkReader reader) => new(reader.ReadItem(), reader.ReadInt32());

    public static void WriteItemSlotArray(this NetworkWriter writer, ItemSlot[]? value) =>
        writer.WriteArray(value, WriteItemSlot);

    public static ItemSlot[]? ReadItemSlotArray(this NetworkReader reader) =>
        reader.ReadArray(ReadItemSlot);

    /// <summary>
    /// The hash identifies the skill; the rest is its changing state, with the cast and cooldown
    /// ends as doubles.
    /// </summary>
    public static void WriteSkill(this NetworkWriter writer, Skill value)
    {
        writer.WriteInt32(value.hash);
        writer.WriteInt32(value.level);
        writer.WriteInt32(value.Childs);
        writer.WriteDouble(value.castTimeEnd);
        writer.WriteDouble(value.cooldownEnd);
        writer.WriteInt32(value.skillStage);
    }

    /// <summary>
    /// As with items, the order of these assignments is the order of the reads.
    /// </summary>
    public static Skill ReadSkill(this NetworkReader reader) => new()
    {
        hash = reader.ReadInt32(),
        level = reader.ReadInt32(),
        Childs = reader.ReadInt32(),
        castTimeEnd = reader.ReadDouble(),
        cooldownEnd = reader.ReadDouble(),
        skillStage = reader.ReadInt32(),
    };

    /// <summary>
    /// Level sits between the hash and the end time; the reader passes the three to the constructor
    /// by position.
    /// </summary>
    public static void WriteBuff(this NetworkWriter writer, Buff value)
    {
        writer.WriteInt32(value.hash);
        writer.WriteInt32(value.level);
        writer.WriteDouble(value.buffTimeEnd);
    }

    public static Buff ReadBuff(this NetworkReader reader) =>
        new(reader.ReadInt32(), reader.ReadInt32(), reader.ReadDouble());
}

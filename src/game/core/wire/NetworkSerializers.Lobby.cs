/*
 * Serializes the messages exchanged before a character enters the world: login, errors, the
 * character list, and the requests to create, delete, select, recover or edit a character. The
 * character list nests previews, which in turn nest equipment through the item slot serializers.
 * Fields carry no names or tags, so a writer and its reader must change together.
 */
using static Nimbora.Game.CharactersAvailableMsg;

namespace Nimbora.Game;

public static partial class NetworkSerializers
{
    /// <summary>
    /// Both fields are strings, so swapping them on one side would still compile and read without
    /// complaint, but with the token and the version exchanged.
    /// </summary>
    public static void WriteLoginMsg(this NetworkWriter writer, LoginMsg value)
    {
        writer.WriteString(value.serverToken);
        writer.WriteString(value.version);
    }

    public static LoginMsg ReadLoginMsg(this NetworkReader reader) => new(reader.ReadString(), reader.ReadString());

    /// <summary>The id alone says it all.</summary>
    public static void WriteLoginSuccessMsg(this NetworkWriter writer, LoginSuccessMsg value) => writer.WriteBytes([]);

    /// <summary>
    /// Consumes nothing, matching the empty write, and returns the default value because the
    /// message has no content to restore.
    /// </summary>
    public static LoginSuccessMsg ReadLoginSuccessMsg(this NetworkReader reader) => default;

    public static void WriteErrorMsg(this NetworkWriter writer, ErrorMsg value)
    {
        writer.WriteString(value.text);
        writer.WriteBool(value.causesDisconnect);
    }

    public static ErrorMsg ReadErrorMsg(this NetworkReader reader) => new(reader.ReadString(), reader.ReadBool());

    /// <summary>
    /// Head and body travel as Int16 here, head first. The create and edit messages send them as
    /// Int32 and body first, so code cannot be copied between them unchanged.
    /// </summary>
    public static void WriteCharacterPreview(this NetworkWriter writer, CharacterPreview value)
    {
        writer.WriteString(value.name);
        writer.WriteString(value.charClass);
        writer.WriteInt32(value.level);
        writer.WriteInt16(value.head);
        writer.WriteInt16(value.body);
        writer.WriteItemSlotArray(value.equipment);
    }

    /// <summary>
    /// The two adjacent Int16 reads are told apart by position alone: the first is the head, the
    /// second the body.
    /// </summary>
    public static CharacterPreview ReadCharacterPreview(this NetworkReader reader) => new(
        reader.ReadString(),
        reader.ReadString(),
        reader.ReadInt32(),
        reader.ReadInt16(),
        reader.ReadInt16(),
        reader.ReadItemSlotArray());

    public static void WriteCharacterPreviewArray(this NetworkWriter writer, CharacterPreview[]? value) =>
        writer.WriteArray(value, WriteCharacterPreview);

    public static CharacterPreview[]? ReadCharacterPreviewArray(this NetworkReader reader) =>
        reader.ReadArray(ReadCharacterPreview);

    /// <summary>
    /// The previews come first and the names of deleted characters second; each array is nullable
    /// and handled by its own array serializer.
    /// </summary>
    public static void WriteCharactersAvailableMsg(this NetworkWriter writer, CharactersAvailableMsg value)
    {
        writer.WriteCharacterPreviewArray(value.characters);
        writer.WriteStringArray(value.deletedCharacters);
    }

    public static CharactersAvailableMsg ReadCharactersAvailableMsg(this NetworkReader reader) =>
        new(reader.ReadCharacterPreviewArray(), reader.ReadStringArray());

    /// <summary>
    /// Three Int32 values follow the name in the order class index, body, head. As they share a
    /// type, the compiler cannot notice a swap.
    /// </summary>
    public static void WriteCharacterCreateMsg(this NetworkWriter writer, CharacterCreateMsg value)
    {
        writer.WriteString(value.name);
        writer.WriteInt32(value.classIndex);
        writer.WriteInt32(value.body);
        writer.WriteInt32(value.head);
    }

    public static CharacterCreateMsg ReadCharacterCreateMsg(this NetworkReader reader) =>
        new(reader.ReadString(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32());

    /// <summary>
    /// Only a position is sent, as for selection, so both ends have to agree on the order of the
    /// character list.
    /// </summary>
    public static void WriteCharacterDeleteMsg(this NetworkWriter writer, CharacterDeleteMsg value) =>
        writer.WriteInt32(value.index);

    public static CharacterDeleteMsg ReadCharacterDeleteMsg(this NetworkReader reader) => new(reader.ReadInt32());

    public static void WriteCharacterSelectMsg(this NetworkWriter writer, CharacterSelectMsg value) =>
        writer.WriteInt32(value.index);

    public static CharacterSelectMsg ReadCharacterSelectMsg(this NetworkReader reader) => new(reader.ReadInt32());

    /// <summary>
    /// Recovery identifies the character by name, where deletion and selection use an index.
    /// </summary>
    public static void WriteCharacterRecoverMsg(this NetworkWriter writer, CharacterRecoverMsg value) =>
        writer.WriteString(value.name);

    public static CharacterRecoverMsg ReadCharacterRecoverMsg(this NetworkReader reader) => new(reader.ReadString());

    public static void WriteCharacterEditMsg(this NetworkWriter writer, CharacterEditMsg value)
    {
        writer.WriteString(value.name);
        writer.WriteInt32(value.body);
        writer.WriteInt32(value.head);
    }

    /// <summary>
    /// Reads body before head, as in the create message but without a class index between the name
    /// and the body.
    /// </summary>
    public static CharacterEditMsg ReadCharacterEditMsg(this NetworkReader reader) =>
        new(reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
}

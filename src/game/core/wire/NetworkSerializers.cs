/*
 * Connects the game's types to their wire forms by registering a writer and a reader for each. The
 * serializers themselves are static extension methods that call one another directly for nested
 * fields, so registration serves code that starts from a type rather than from a method.
 * RegisterAll has to run before messages are exchanged, and a new type needs both its pair of
 * methods and a line here.
 */
using static Nimbora.Network.WireForm;

namespace Nimbora.Game;

/// <summary>
/// The bytes of every type of the game: its fields in order, with nothing before, between or after them.
/// </summary>
public static partial class NetworkSerializers
{
    /// <summary>Installs the forms for the whole process, before any connection exists.</summary>
    public static void RegisterAll()
    {
        // The built-in forms are installed first, before those of the game.
        RegisterBuiltIn();
        // DateTime takes its pair from Extensions; the daily quest writes its end time in this
        // type.
        Register(Extensions.WriteDateTime, Extensions.ReadDateTime);

        // Both arguments must belong to the same type. A writer and reader that agree in type but
        // not in field order would still be accepted here.
        Register(WriteEntityState, ReadEntityState);
        Register(WriteDamageType, ReadDamageType);
        Register(WriteFactionType, ReadFactionType);
        Register(WriteFactionPowerTypes, ReadFactionPowerTypes);
        Register(WriteTradeStatus, ReadTradeStatus);
        Register(WriteGuildRank, ReadGuildRank);
        Register(WriteTypeOfQuest, ReadTypeOfQuest);
        Register(WriteElementType, ReadElementType);
        Register(WriteMergePotentialElements, ReadMergePotentialElements);

        Register(WriteItem, ReadItem);
        Register(WriteItemSlot, ReadItemSlot);
        // An array is a type of its own, so it is registered separately from its element.
        Register(WriteItemSlotArray, ReadItemSlotArray);
        Register(WriteSkill, ReadSkill);
        Register(WriteBuff, ReadBuff);

        Register(WriteFactionBuffData, ReadFactionBuffData);
        Register(WriteDailyQuest, ReadDailyQuest);
        Register(WriteQuest, ReadQuest);
        Register(WriteMallElement, ReadMallElement);
        Register(WriteUIMallElement, ReadUIMallElement);
        Register(WriteGuildMember, ReadGuildMember);
        Register(WriteGuild, ReadGuild);
        Register(WriteParty, ReadParty);
        Register(WriteUIMallElementArray, ReadUIMallElementArray);
        Register(WriteGuildMemberArray, ReadGuildMemberArray);
        Register(WriteStringArray, ReadStringArray);

        // A message without content is registered too, since its arrival is the information.
        Register(WriteLoginSuccessMsg, ReadLoginSuccessMsg);
        Register(WriteLoginMsg, ReadLoginMsg);
        Register(WriteErrorMsg, ReadErrorMsg);
        Register(WriteCharacterPreview, ReadCharacterPreview);
        Register(WriteCharactersAvailableMsg, ReadCharactersAvailableMsg);
        Register(WriteCharacterCreateMsg, ReadCharacterCreateMsg);
        Register(WriteCharacterDeleteMsg, ReadCharacterDeleteMsg);
        Register(WriteCharacterSelectMsg, ReadCharacterSelectMsg);
        Register(WriteCharacterRecoverMsg, ReadCharacterRecoverMsg);
        Register(WriteCharacterEditMsg, ReadCharacterEditMsg);
        Register(WriteCharacterPreviewArray, ReadCharacterPreviewArray);

        // The row and array forms are registered beside the messages that contain them, although
        // those messages call them directly.
        Register(WriteAskForLeaderboard, ReadAskForLeaderboard);
        Register(WriteLeaderBoardPos, ReadLeaderBoardPos);
        Register(WriteLeaderBoardPosArray, ReadLeaderBoardPosArray);
        Register(WriteUpdateLeaderboard, ReadUpdateLeaderboard);
        Register(WriteGuildInf, ReadGuildInf);
        Register(WriteGuildInfArray, ReadGuildInfArray);
        Register(WriteUpdateLeaderboardGuild, ReadUpdateLeaderboardGuild);
    }
}

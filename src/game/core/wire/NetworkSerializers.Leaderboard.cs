/*
 * Puts the leaderboard request and the player and guild rankings on the wire. A ranking message
 * hands its array to the array serializer, which passes the element serializer to WriteArray or
 * ReadArray, and that one handles the fields of a single row. Readers take the fields in exactly
 * the order in which the writers put them.
 */
using static Nimbora.Game.NetworkManagerMMO;

namespace Nimbora.Game;

public static partial class NetworkSerializers
{
    public static void WriteAskForLeaderboard(this NetworkWriter writer, AskForLeaderboard value) =>
        writer.WriteBool(value.guildLeaderboard);

    public static AskForLeaderboard ReadAskForLeaderboard(this NetworkReader reader) => new(reader.ReadBool());

    public static void WriteLeaderBoardPos(this NetworkWriter writer, LeaderBoardPos value)
    {
        writer.WriteString(value.name);
        writer.WriteInt32(value.level);
    }

    /// <summary>
    /// C# evaluates arguments from left to right, so the string is read before the number: a row
    /// written as "Ann", 12 is read as "Ann", then 12.
    /// </summary>
    public static LeaderBoardPos ReadLeaderBoardPos(this NetworkReader reader) =>
        new(reader.ReadString(), reader.ReadInt32());

    /// <summary>
    /// A null array is passed on as it is, so WriteArray decides how null is represented.
    /// </summary>
    public static void WriteLeaderBoardPosArray(this NetworkWriter writer, LeaderBoardPos[]? value) =>
        writer.WriteArray(value, WriteLeaderBoardPos);

    public static LeaderBoardPos[]? ReadLeaderBoardPosArray(this NetworkReader reader) =>
        reader.ReadArray(ReadLeaderBoardPos);

    public static void WriteUpdateLeaderboard(this NetworkWriter writer, UpdateLeaderboard value) =>
        writer.WriteLeaderBoardPosArray(value.leader);

    public static UpdateLeaderboard ReadUpdateLeaderboard(this NetworkReader reader) =>
        new(reader.ReadLeaderBoardPosArray());

    /// <summary>
    /// The faction goes through its enum serializer and takes one byte after the power.
    /// </summary>
    public static void WriteGuildInf(this NetworkWriter writer, guild_inf value)
    {
        writer.WriteString(value.name);
        writer.WriteInt32(value.power);
        writer.WriteFactionType(value.fac);
    }

    public static guild_inf ReadGuildInf(this NetworkReader reader) =>
        new(reader.ReadString(), reader.ReadInt32(), reader.ReadFactionType());

    public static void WriteGuildInfArray(this NetworkWriter writer, guild_inf[]? value) =>
        writer.WriteArray(value, WriteGuildInf);

    public static guild_inf[]? ReadGuildInfArray(this NetworkReader reader) =>
        reader.ReadArray(ReadGuildInf);

    public static void WriteUpdateLeaderboardGuild(this NetworkWriter writer, UpdateLeaderboardGuild value) =>
        writer.WriteGuildInfArray(value.leaderGuild);

    public static UpdateLeaderboardGuild ReadUpdateLeaderboardGuild(this NetworkReader reader) =>
        new(reader.ReadGuildInfArray());
}

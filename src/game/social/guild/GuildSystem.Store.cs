namespace Nimbora.Game;

// Guilds outlive the server: each is one record of the shared world, saved whenever it changes.
public static partial class GuildSystem
{
    public const string RecordKind = "guild";

    /// <summary>Takes in the guilds that were saved. Nobody is in the world yet, so nobody is online.</summary>
    public static void LoadGuilds()
    {
        guilds.Clear();
        foreach (var guild in NetworkManagerMMO.LoadRecords<Guild>(RecordKind).Where(guild => guild.name != null))
        {
            guilds[guild.name!] = guild with
            {
                members = guild.members?.Select(member => member with { online = false }).ToArray(),
            };
        }

        Log.Info($"{guilds.Count} guilds were loaded.");
    }

    private static void Save(Guild guild, IEnumerable<Player> savedWith) =>
        NetworkManagerMMO.SaveNow([new SharedRecord(RecordKind, guild.name!, guild)], savedWith);

    private static void Delete(string guildName) =>
        NetworkManagerMMO.SaveNow([SharedRecord.Deleted(RecordKind, guildName)]);
}

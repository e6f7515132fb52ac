/*
 * Checks that a guild survives the trip through its stored JSON record, and that the ranking by
 * level leaves out deleted characters.
 */
namespace Nimbora.Server.Tests;

public sealed class GuildStoreTests : StoreFixture
{
    [Fact]
    public async Task A_guild_is_stored_whole_and_read_back_as_it_was()
    {
        var guild = new Guild("Argonauts", FactionType.Zf, "<b>Dawn</b> at the gate", [
            new GuildMember("Ann", 12, 40, FactionType.Zf, true, GuildRank.Master),
            new GuildMember("Bob", 3, 0, FactionType.Zf, false, GuildRank.Vice),
        ]);
        await Store.Save([], [StoredJson.Capture(new SharedRecord(GuildSystem.RecordKind, "Argonauts", guild))]);

        var (key, document) = Assert.Single(await Store.Ask(table => table.Records(GuildSystem.RecordKind)));
        var read = StoredJson.Read<Guild>(document);
        Assert.Equal("Argonauts", key);
        // The members read back are a new collection, which could fail the guild's own equality,
        // so they are set aside here and compared one by one below.
        Assert.Equal(guild with { members = null }, read with { members = null });
        Assert.Equal(guild.members, read.members);
    }

    [Fact]
    public async Task The_highest_levels_come_first_and_deleted_characters_are_not_among_them()
    {
        foreach (var (name, level) in new[] { ("Low", 2), ("High", 9), ("Gone", 30), ("Mid", 5), ("Also", 5) })
        {
            var player = NewPlayer(name);
            player.level = level;
            Add(Capture(player));
        }

        await Store.Ask(table => table.SetDeleted("", "Gone", true));
        // Gone, at level 30, would lead if it still counted, and Low falls outside the three asked
        // for. Also precedes Mid at level 5 although it was added later.
        Assert.Equal([("High", 9), ("Also", 5), ("Mid", 5)], await Store.Ask(table => table.HighestLevels(3)));
    }
}

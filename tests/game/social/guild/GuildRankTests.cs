/*
 * Checks the questions a Guild answers about who may kick, promote, demote, leave, invite, set a
 * notice or end it, and the rule for guild names. The rank tests ask a shared roll, Band, by name;
 * cases that need another roll or name make a copy using "with", which leaves Band itself
 * unchanged. The world is there to supply a player for the invitation test.
 */
namespace Nimbora.Game.Tests;

/// <summary>The rules of rank, which the panels and the server ask of the same guild.</summary>
public sealed class GuildRankTests : IDisposable
{
    private static readonly Guild Band = new("Band", FactionType.Zf, "", [
        Row("Ann", GuildRank.Master), Row("Bob", GuildRank.Vice), Row("Cid", GuildRank.Vice), Row("Dee", GuildRank.Member),
    ]);

    private readonly TestWorld world = TestWorld.Host();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Bob against Cid shows that one vice cannot kick another, and Dee against Dee that a member
    /// cannot act on himself. Eve is not on the roll, so she fails both as requester and as target.
    /// </summary>
    [Theory]
    [InlineData("Ann", "Bob", true, false, true)]
    [InlineData("Ann", "Dee", true, true, false)]
    [InlineData("Bob", "Cid", false, false, false)]
    [InlineData("Bob", "Ann", false, false, false)]
    [InlineData("Bob", "Dee", true, false, false)]
    [InlineData("Dee", "Dee", false, false, false)]
    [InlineData("Ann", "Eve", false, false, false)]
    [InlineData("Eve", "Dee", false, false, false)]
    public void Vices_kick_only_members_and_only_the_master_promotes_to_vice_and_demotes(
        string requester, string target, bool kicks, bool promotes, bool demotes) =>
        Assert.Equal((kicks, promotes, demotes),
            (Band.CanKick(requester, target), Band.CanPromote(requester, target), Band.CanDemote(requester, target)));

    [Fact]
    public void The_master_cannot_leave_and_ends_the_guild_only_when_alone()
    {
        Assert.Equal((false, true, false), (Band.CanLeave("Ann"), Band.CanLeave("Dee"), Band.CanLeave("Eve")));
        Assert.False(Band.CanTerminate("Ann"));
        Assert.True((Band with { members = [Row("Ann", GuildRank.Master)] }).CanTerminate("Ann"));
        // Being alone is not enough: the last one left must also hold the rank of master.
        Assert.False((Band with { members = [Row("Bob", GuildRank.Vice)] }).CanTerminate("Bob"));
        Assert.Equal((true, true, false), (Band.CanNotify("Ann"), Band.CanNotify("Bob"), Band.CanNotify("Dee")));
    }

    [Fact]
    public void Vices_invite_players_in_no_guild_until_forty_are_in_it()
    {
        var outsider = world.SpawnPlayer();
        Assert.Equal((true, false), (Band.CanInvite("Bob", outsider.name, outsider), Band.CanInvite("Dee", outsider.name, outsider)));
        // The name counts as well as the player: outsider has no guild, yet Dee is already on the
        // roll.
        Assert.False(Band.CanInvite("Bob", "Dee", outsider));

        outsider.Guild = Band with { name = "Other" };
        Assert.False(Band.CanInvite("Bob", outsider.name, outsider));

        outsider.Guild = Guild.Empty;
        // 4 + 36 = 40 members make a full guild; dropping the last one below leaves 39 and room
        // for one.
        var full = Band with
        {
            members = [.. Band.members!, .. Enumerable.Range(0, 36).Select(i => Row($"M{i}", GuildRank.Member))],
        };
        Assert.False(full.CanInvite("Ann", outsider.name, outsider));
        Assert.True((full with { members = full.members![..^1] }).CanInvite("Ann", outsider.name, outsider));
        Assert.False(Guild.Empty.CanInvite("Ann", outsider.name, outsider));
    }

    /// <summary>
    /// Sixteen characters pass and seventeen fail. The é shows that letters beyond ASCII are
    /// refused, and the trailing line break catches a pattern that ends in $, which in .NET also
    /// matches before a final newline.
    /// </summary>
    [Theory]
    [InlineData("Argonauts", true)]
    [InlineData("Sons_of_Ares_16", true)]
    [InlineData("A", true)]
    [InlineData("Exactly16Letters", true)]
    [InlineData("Seventeen_Letters", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("Two words", false)]
    [InlineData("Thébes", false)]
    [InlineData("Bold<b>", false)]
    [InlineData("Argonauts\n", false)]
    [InlineData("\nArgonauts", false)]
    public void A_guild_name_is_letters_digits_and_underscores_from_end_to_end(string? name, bool valid) =>
        Assert.Equal(valid, GuildSystem.IsValidGuildName(name));

    private static GuildMember Row(string name, GuildRank rank) => new(name, 1, 0, FactionType.Zf, true, rank);
}

/*
 * Checks that the store keeps saves and reads in order and that a save of several characters is
 * written whole or not at all. The failing cases install a database trigger that rejects the
 * second of two updates, through a separate connection to the same file. Dropping the trigger lets
 * the waiting save go through.
 */
using Microsoft.Data.Sqlite;

namespace Nimbora.Server.Tests;

public sealed class CharacterStoreTests : StoreFixture
{
    [Fact]
    public void A_read_sees_every_save_that_was_asked_for_before_it()
    {
        var hero = Add(Capture(NewPlayer("Hero")));
        for (var gold = 1; gold <= 200; gold++)
            Store.Save([WithGold(hero, gold)]);

        Assert.Equal(200, Stored("Hero").Row.gold);
    }

    [Fact]
    public void A_save_that_fails_halfway_changes_nobody_and_is_kept_until_it_can_be_written()
    {
        var saving = SaveTwoWithTheSecondFailing();
        Assert.True(SpinWait.SpinUntil(() => Logged.Lines(LogLevel.Error).Length > 0, TestStage.Patience));
        // Neither the 10 nor the 20 gold may be visible: the first update succeeded, but has to be
        // taken back with the second.
        Assert.Equal(0L, Sql("SELECT sum(gold) FROM characters"));
        Assert.False(saving.IsCompleted);

        Sql("DROP TRIGGER broken");
        // These reads were asked for after the save, so they return only once it is written, and
        // its task is complete by then.
        Assert.Equal((10L, 20L), (Stored("Buyer").Row.gold, Stored("Seller").Row.gold));
        Assert.True(saving.IsCompletedSuccessfully);
        Logged.Expect(LogLevel.Error, "cannot be saved");
    }

    [Fact]
    public void Closing_tells_when_a_save_was_never_written()
    {
        SaveTwoWithTheSecondFailing();
        Assert.False(Store.Close());
        Logged.Expect(LogLevel.Error, "cannot be saved");
    }

    private static CharacterSnapshot WithGold(CharacterSnapshot character, long gold) =>
        character with { Row = character.Row with { gold = gold } };

    private Task SaveTwoWithTheSecondFailing()
    {
        var (buyer, seller) = (Add(Capture(NewPlayer("Buyer"))), Add(Capture(NewPlayer("Seller"))));
        // In SQLite, FAIL stops the statement but keeps earlier changes, so the buyer's update
        // disappears only if the store rolls its transaction back.
        Sql("""
            CREATE TRIGGER broken BEFORE UPDATE ON characters WHEN new.name = 'Seller'
            BEGIN SELECT RAISE(FAIL, 'the disk is full'); END
            """);
        return Store.Save([WithGold(buyer, 10), WithGold(seller, 20)]);
    }

    private object? Sql(string statement)
    {
        // Without pooling, disposing of the connection really closes it, so no handle on the
        // database file stays behind.
        using var connection = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        return command.ExecuteScalar();
    }
}

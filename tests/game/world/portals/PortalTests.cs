/*
 * Walks a player into portals and checks who is moved, where to, and under which condition.
 * Portals are linked in pairs and placed as one-unit triggers, and World.Step warps the player and
 * runs a few frames so that the triggers react. The quest helpers of the base class bring the hunt
 * to the state a portal asks for. A player already inside a trigger has to step out and in again
 * before the next attempt.
 */
namespace Nimbora.Game.Tests;

public sealed class PortalTests : QuestGiverHost
{
    private static readonly Vector2 Lair = new(0, -20), Hall = new(-20, 10);

    [Fact]
    public void A_portal_takes_players_of_its_level_and_does_not_send_back_whoever_arrives()
    {
        var (north, south) = (new Portal { requiredLevel = 2 }, new Portal());
        (north.destination, south.destination) = (south, north);
        World.Place(north, new(5, 5));
        World.Place(south, new(5, -5));

        World.Step(Player, new(5, 5));
        Assert.Equal(new Vector2(5, 5), Player.Position);

        // The raised level alone moves nobody here; the player leaves the trigger and enters it
        // anew to be judged again.
        Player.level = 2;
        World.Step(Player, new(7, 5));
        World.Step(Player, new(5, 5));
        // These extra frames give the south portal time to send the player back, which it must not
        // do to someone who has just arrived.
        World.RunFrames(3);
        Assert.Equal((new Vector2(5, -5), south), (Player.Position, Player.lastTeleportedTo));

        World.Step(Player, new(7, -5));
        World.Step(Player, new(5, -5));
        Assert.Equal((new Vector2(5, 5), north), (Player.Position, Player.lastTeleportedTo));
    }

    [Fact]
    public void A_boss_portal_grants_the_way_in_to_a_hunter_who_says_yes_and_lets_out_only_whom_has_fulfilled_it()
    {
        var (way, back) = BossArea(HuntQuest.name);
        World.Step(Player, new(5, 0));
        Assert.Equal((-1, 0), (Player.tpIndex, Player.validTpPos.Count));

        // Entering the boss portal without the quest granted nothing, so the player leaves,
        // accepts the hunt and enters once more.
        World.Step(Player, Vector2.Zero);
        Accept(Hunt);
        World.Step(Player, new(5, 0));
        Assert.Equal((4, Lair), (Player.tpIndex, Player.validTpPos.Single()));
        // The grant is for index 4 only, so asking for 3 leaves the player standing in the portal.
        Send(() => Player.CmdBossTeleport(3));
        Assert.Equal(new Vector2(5, 0), Player.Position);
        Send(() => Player.CmdBossTeleport(4));
        Assert.Equal(Lair, Player.Position);

        // The way out holds the hunter until the wolves are dead.
        World.Step(Player, Lair + Vector2.UnitX * 2);
        World.Step(Player, Lair);
        Assert.Equal(Lair, Player.Position);
        KillWolf();
        KillWolf();
        World.Step(Player, Lair + Vector2.UnitX * 2);
        World.Step(Player, Lair);
        Assert.Equal((new Vector2(5, 0), way), (Player.Position, Player.lastTeleportedTo));
        Assert.Same(back, way.destination);
    }

    [Fact]
    public void A_boss_portals_grant_lapses_once_the_player_walks_away()
    {
        BossArea(HuntQuest.name);
        Accept(Hunt);
        World.Step(Player, new(5, 0));
        // Leaving the trigger resets tpIndex to -1, so the command for index 4 finds no grant and
        // the player stays at (8, 0).
        World.Step(Player, new(8, 0));
        Send(() => Player.CmdBossTeleport(4));
        Assert.Equal((new Vector2(8, 0), -1), (Player.Position, Player.tpIndex));
    }

    [Fact]
    public void A_quest_gate_opens_its_door_for_a_moment_only_to_those_who_handed_the_quest_in()
    {
        var door = World.PlaceDoor(Hall + Vector2.UnitY);
        var (gate, hall) = (new Portal_CheckIfTp { requiredquest = HuntQuest.name, port = door }, new Portal());
        (gate.destination, hall.destination) = (hall, gate);
        World.Place(gate, new(-5, 5));
        World.Place(hall, Hall);
        Accept(Hunt);
        // Two kills fulfil the hunt, but the gate asks for a quest that was handed in, so the
        // first attempt still fails.
        KillWolf();
        KillWolf();

        World.Step(Player, new(-5, 5));
        Assert.Equal((new Vector2(-5, 5), false), (Player.Position, door.Port));

        World.Step(Player, Vector2.Zero);
        Complete(Hunt);
        World.Step(Player, new(-5, 5));
        Assert.Equal((Hall, true), (Player.Position, door.Port));
        // The door is open right after the passage and has to be closed again 1.1 seconds later.
        World.RunFor(1.1);
        Assert.False(door.Port);
    }

    /// <summary>A boss portal at (5, 0) that leads to a lair, and the lair's way back.</summary>
    private (Portal_boss Way, Portal_boss Back) BossArea(string quest)
    {
        // Only the way in has EnterBoss set and waits for the player's command. The way back moves
        // the player by itself once the quest is fulfilled.
        var way = new Portal_boss { index = 4, requiredquest = quest, EnterBoss = true };
        var back = new Portal_boss { index = 5, requiredquest = quest };
        (way.destination, back.destination) = (back, way);
        World.Place(way, new(5, 0));
        World.Place(back, Lair);
        return (way, back);
    }
}

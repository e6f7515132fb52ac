/*
 * Plays a client through keys, clicks and skill calls and checks what becomes of its character on
 * the server. The player field is the server's character and Me is the client's copy of it; a
 * change on one side reaches the other only while the realm runs frames. Because Me makes the
 * client's stage current, code that spawns on the server must switch back first, as SpawnDazedWolf
 * does.
 */
namespace Nimbora.Game.Tests;

public sealed class LocalControlTests : IDisposable
{
    private readonly TestRealm realm = new();
    private readonly TestWorld client;
    private readonly Player player;

    public LocalControlTests() => (client, player) = realm.Enter();

    /// <summary>The client's copy, with the client's stage made current.</summary>
    private Player Me => client.CopyOf(player)!;

    public void Dispose() => realm.Dispose();

    [Fact]
    public void Keys_walk_the_character_for_everyone_until_they_are_let_go()
    {
        var (watcher, _) = realm.Enter(new(0, -5));
        client.Hold(Key.D, Key.W);
        realm.RunFor(1);
        Assert.Equal(EntityState.Moving, player.state);
        client.Release(Key.D, Key.W);
        // The second run gives the character time to stop and both clients' copies time to catch
        // up before positions are compared.
        realm.RunFor(1);

        Assert.Equal(4, Me.Position.Length(), tolerance: 0.2);
        Assert.Equal(0, Vector2.Distance(Me.Position, player.Position), tolerance: 0.1);
        Assert.Equal(0, Vector2.Distance(Me.Position, watcher.CopyOf(player)!.Position), tolerance: 0.1);
        Assert.Equal((EntityState.Idle, "Hero1"), (player.state, watcher.CopyOf(player)!.name));
    }

    [Theory]
    [InlineData(true, 6)]
    [InlineData(false, 0)]
    public void A_tap_on_the_ground_walks_there_only_with_tap_movement(bool tapMovement, float x)
    {
        client.Controls.useTapMovement = tapMovement;
        realm.Click(client, new(6, 0));
        realm.RunFor(2);
        Assert.Equal(x, player.Position.X, tolerance: 0.15);
    }

    [Fact]
    public void A_second_click_walks_into_range_and_attacks_until_the_target_is_dead()
    {
        var wolf = SpawnDazedWolf(new(7, 0));
        // The first click only selects: it sets the server's target and hangs the marker on the
        // client's copy of the wolf. The same click again starts the walk and the attack, and the
        // kill lifts the player to level 2.
        realm.Click(client, new(7, 0.5f));
        Assert.Same(wolf, player.target);
        Assert.Same(client.CopyOf(wolf)!.SceneObject, Me.indicator!.Parent);

        realm.Click(client, new(7, 0.5f));
        realm.RunFor(5);
        Assert.Equal((0, 2), (wolf.health, Me.level));
    }

    [Fact]
    public void Without_tap_movement_the_marker_stays_on_the_nearest_creature()
    {
        client.Controls.useTapMovement = false;
        SpawnDazedWolf(new(0, 6));
        // This wolf stands 3 away and the other 6, so Tab must pick the one that was spawned last.
        var near = SpawnDazedWolf(new(3, 0));
        client.Press(Key.Tab);
        realm.RunFrames(5);
        Assert.Same(client.CopyOf(near)!.SceneObject, Me.indicator!.Parent);

        client.Press(Key.Escape);
        realm.RunFrames(5);
        Assert.True(Me is { target: null, indicator: null });
    }

    [Theory]
    [InlineData(false, 75, 0)]
    [InlineData(true, 50, -3)]
    public void After_a_cast_comes_the_tapped_ground_or_else_the_queued_skill(bool taps, int health, float x)
    {
        player.target = SpawnDazedWolf(new(5, 0));
        (player.health, player.lastCombatTime) = (50, 99);
        // The client has to learn of its target before it asks for a skill.
        realm.RunFrames(2);
        Me.TryUseSkill(Fixtures.Bolt);
        realm.RunFor(0.3);
        // Bolt is still being cast after 0.3 seconds, so Mend waits in the queue. Left alone, it
        // raises health from 50 to 75; a tap on the ground takes its place, so health stays at 50
        // and the character walks to -3.
        Me.TryUseSkill(Fixtures.Mend);
        if (taps)
            realm.Click(client, new(-3, 0));
        realm.RunFor(3);

        Assert.Equal(health, player.health);
        Assert.Equal(x, player.Position.X, tolerance: 0.15);
        Assert.IsType<Monster>(Me.target);
    }

    [Fact]
    public void A_heal_that_the_server_refuses_leaves_the_target_as_it_was()
    {
        player.target = SpawnDazedWolf(new(5, 0));
        // Only the server's character is stunned here, and the refusal must not leave the client
        // with itself as target in place of the wolf.
        player.stunTimeEnd = 99;
        realm.RunFrames(2);
        Me.TryUseSkill(Fixtures.Mend);
        realm.RunFrames(5);
        Assert.IsType<Monster>(Me.target);
    }

    [Fact]
    public void A_client_that_jumps_ahead_is_snapped_back()
    {
        // Only the client's copy is moved. Half a second later it must be back near the start,
        // since the server doesn't accept a leap of 30.
        Me.Transform.Position = new(0, 30);
        realm.RunFor(0.5);
        Assert.InRange(Me.Position.Y, 0, 1);
    }

    [Fact]
    public void Half_an_hour_without_a_step_ends_in_a_kick()
    {
        var errors = new List<ErrorMsg>();
        client.Client.Handlers.Register<ErrorMsg>((_, error) => errors.Add(error));
        // Long frames keep the half hour affordable: 1790 seconds take 7160 steps. The limit of
        // 1800 lies between the two runs, which end at 1790 and 1810.
        client.FrameTime = realm.Server.FrameTime = 0.25;
        realm.RunFor(1790);
        Assert.Empty(errors);

        realm.RunFor(20);
        Assert.Equal([new ErrorMsg("Kicked for being AFK", true)], errors);
        Assert.True(player.IsDestroyed);
    }

    private Monster SpawnDazedWolf(Vector2 position)
    {
        realm.Server.Stage.MakeCurrent();
        var wolf = realm.Server.Spawn(realm.Server.Fixtures.Wolf, position);
        // The stun outlasts the short fights here, so the wolf neither walks off nor strikes back.
        // The two frames that follow bring it to the clients, which need their copy before a click
        // or CopyOf can find it.
        wolf.stunTimeEnd = 99;
        realm.RunFrames(2);
        return wolf;
    }
}

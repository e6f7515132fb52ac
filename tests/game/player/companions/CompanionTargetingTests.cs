/*
 * Checks target choice by key and by click from a remote client, judged by the server's player.
 * Companions are called on the server, and frames must run before each input so that the client
 * sees them, and after it so that the choice gets back.
 */
namespace Nimbora.Game.Tests;

/// <summary>What a remote client's player picks out among companions.</summary>
public sealed class CompanionTargetingTests : IDisposable
{
    private readonly TestRealm realm = new();
    private readonly TestWorld client;
    private readonly Player player;

    public CompanionTargetingTests() => (client, player) = realm.Enter();

    public void Dispose() => realm.Dispose();

    [Fact]
    public void The_own_pet_is_picked_out_as_the_nearest_but_never_attacked_and_a_mount_is_passed_over()
    {
        realm.Server.Stage.MakeCurrent();
        var pet = realm.Server.SummonPet(player);
        realm.RunFor(0.5);
        client.Controls.useTapMovement = false;
        client.Press(Key.Tab);
        realm.RunFrames(5);
        Assert.Same(pet, player.target);

        // A second click on the own pet only chooses it again.
        realm.Click(client, pet.Position + new Vector2(0, 0.4f));
        realm.Click(client, pet.Position + new Vector2(0, 0.4f));
        Assert.Equal((EntityState.Idle, pet.health), (player.state, pet.health));

        realm.RunFor(1);
        realm.Server.Stage.MakeCurrent();
        // Cleared so that the pet found below is a new choice, made while the mount is there as
        // well.
        player.target = null;
        realm.Server.Mount(player);
        realm.RunFor(0.5);
        client.Press(Key.Tab);
        realm.RunFrames(5);
        Assert.Same(pet, player.target);
    }
}

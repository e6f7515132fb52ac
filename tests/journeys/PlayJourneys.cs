/*
 * Drives game clients against a real realm: a fight that must survive leaving and returning, two
 * players watching each other, and character making on a phone. Each test gets its own realm with
 * one account signed in by the constructor, and stores its characters before a client or bot
 * enters with them. Waits poll a condition and can run a step each time round, such as a key press
 * or a bot's update.
 */
using Nimbora.Game;

namespace Nimbora.Journeys;

public sealed class PlayJourneys : IDisposable
{
    private readonly Realm realm = new();

    public PlayJourneys() => realm.SignIn("ann");

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_player_kills_a_boar_from_the_skill_bar_and_comes_back_to_the_character_as_it_was()
    {
        // Both clients share this vault, so what the first one keeps there is at hand for the
        // second, which goes on from the intro without signing in.
        var vault = new Vault();
        var lair = Realm.Places("MonsterSpawn", "Boar")[0];
        realm.AddCharacter("ann", "Atalanta", "Archer", player =>
            (player.Transform.Position, player.level) = (lair, 5));
        (long Experience, int Arrows) left;
        using (var client = new GameClient(realm, vault: vault))
        {
            client.ReachLobby("ann");
            client.EnterWorld();
            client.Until(() => client.Me.target is Monster, () => client.Press(Key.Tab));
            client.Press(Key.Alpha1);
            // Waits for idleness as well as experience, so that the figures noted next are not
            // taken in the middle of a shot.
            client.Until(() => client.Me is { experience: > 0, state: EntityState.Idle });
            left = (client.Me.experience, client.Me.equipment[Player.OffHandSlot].amount);
        }

        // The first client is already gone here; the second starts only once the gained experience
        // is in the store, or it could load the character as it was before the fight.
        TestStage.Await(() => realm.Stored("Atalanta").experience > 0, () => Thread.Sleep(10));
        using var again = new GameClient(realm, vault: vault);
        again.PassIntro();
        again.Push("Start Playing");
        again.EnterWorld();
        Assert.Equal(left, (again.Me.experience, again.Me.equipment[Player.OffHandSlot].amount));
        Assert.InRange(Vector2.Distance(again.Me.Position, lair), 0, 6);
    }

    [Fact]
    public void Two_players_see_each_other_walk_and_fight()
    {
        var lair = Realm.Places("MonsterSpawn", "Boar")[0];
        foreach (var name in new[] { "ann", "bob" })
            realm.AddCharacter(name, name, shape: player => (player.Transform.Position, player.level) = (lair, 5));
        using var client = new GameClient(realm);
        client.ReachLobby("ann");
        client.EnterWorld();
        var bot = realm.Play("bob");
        // Starting the bot comes between the client's steps, so the client's stage is made current
        // again before it is driven on.
        client.Stage.MakeCurrent();

        client.Hold(Key.A);
        // The bot is updated while the client waits, because the condition reads the bot's view of
        // the walk, not the client's own.
        client.Until(() => bot.Find("ann")?.Position.X < lair.X - 1, bot.Update);
        client.Release(Key.A);

        client.Until(() => bot.Find("Boar") != null, bot.Update);
        bot.Attack(bot.Seen.Where(seen => seen.Name == "Boar").MinBy(boar => Vector2.Distance(boar.Position, lair))!);
        client.Until(() => Player.onlinePlayers.GetValueOrDefault("bob")?.state == EntityState.Casting, bot.Update);
        // From here the client's own view is tested: it must show the other player's target as a
        // monster with no health left.
        client.Until(() => Player.onlinePlayers["bob"].target is Monster { health: 0 }, bot.Update);
    }

    [Fact]
    public void On_a_phone_characters_are_made_refused_deleted_and_restored()
    {
        realm.AddCharacter("bob", "Taken");
        using var client = new GameClient(realm, DeviceType.Phone);
        client.ReachLobby("ann");

        // The stored name is "Taken", so this one differs only in case and must still be refused;
        // the message is dismissed before the next try.
        Create("taken");
        client.Push("OK");
        Create("Circe");
        client.Sees("Circe Lv.1");

        client.Push("Delete");
        client.Push("Yes");
        client.Push("Restore");
        client.Sees("Restore a character");
        // The first push opens the restore panel, and this second one, after its heading shows,
        // brings the character back.
        client.Push("Restore");
        client.EnterWorld();
        Assert.Equal(("Circe", "Wizard"), (client.Me.name, client.Me.className));
        Assert.True(ControlMod.singleton!.joystick!.IsActive);

        void Create(string name)
        {
            client.Sees("Character Creation");
            client.Fill("Character name", name);
            foreach (var caption in new[] { "Next", "Next", "Wizard", "Create" })
                client.Push(caption);
        }
    }

    /// <summary>
    /// Keeps the secret in memory for as long as the test holds the instance; until something is
    /// written, reading gives an empty array.
    /// </summary>
    private sealed class Vault : ICredentialVault
    {
        private byte[] kept = [];

        public byte[] Read() => kept;

        public void Write(byte[] secret) => kept = secret;
    }
}

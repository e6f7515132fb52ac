/*
 * Drives the game client inside the test process against a realm in which the account ann owns the
 * character Atalanta. Each test brings about one failure, such as a stopped service, a spent token
 * or a foreign certificate, and then reads the texts on the screen or the error handed back. Where
 * the player can recover, the test goes on through the same client to show that it still works.
 */
using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>Every mishap on the way into the world ends on a screen that says what happened, and still works.</summary>
public sealed class SignInJourneys : IDisposable
{
    private readonly Realm realm = new();

    public SignInJourneys()
    {
        realm.SignIn("ann");
        realm.AddCharacter("ann", "Atalanta");
    }

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_forgotten_password_is_recovered_with_the_code_from_the_mail()
    {
        using var client = new GameClient(realm);
        client.PassIntro();
        client.SignIn("ann", "not this one");
        client.Until(() => ClientAPI.Auth.state == AuthState.NeedLogin);
        client.Sees("Wrong account name or password.");

        client.Push("Forgot password");
        client.Fill("E-mail", "ann@example.com");
        client.Push("Confirm");
        client.Sees("New password");
        client.Fill("Code", realm.RecoveryCode());
        client.Fill("New password", "a fig tree");
        client.Push("Confirm");
        client.Sees("Password changed successfully!");
        client.Push("OK");

        // Only the password is filled in again; the form still holds the account name from the
        // first attempt.
        client.Fill("Password", "a fig tree");
        client.Push("Sign in");
        client.Sees("Choose a server");
        Assert.Equal(200, ClientAPI.Diamonds);
        Assert.DoesNotContain(client.Log.Lines(LogLevel.Info), line => line.Contains("a fig tree"));
    }

    [Fact]
    public void A_second_login_and_a_used_token_are_refused_in_plain_words()
    {
        // The bot spends this token and keeps the account in use, which sets up both refusals:
        // first the second login, then the used token.
        var ticket = realm.TicketFor("ann");
        var first = realm.Connect(ticket).Until(bot => bot.Lobby != null);
        using var client = new GameClient(realm);
        client.PassIntro();
        client.SignIn("ann");
        client.Push("Start Playing");
        client.Sees("already logged in");
        client.Push("OK");

        first.Dispose();
        client.Sees("Choose a server");
        // Connects past the screens, because the Start Playing button offers no way to send a
        // chosen token.
        MasterData.NetManager.ConnectTo($"127.0.0.1:{realm.GamePort}", ticket.Token!);
        client.Sees("already used");
        client.Push("OK");

        client.Push("Start Playing");
        client.Sees("Atalanta Lv.1");
    }

    [Fact]
    public void The_game_waits_for_a_service_that_is_down()
    {
        realm.Accounts.Terminate();
        using var client = new GameClient(realm);
        client.Sees("Failed API Access. Please check your internet connection!");
        client.Log.Expect(LogLevel.Error, "API returned nothing");
        client.Push("Ignore");

        realm.StartAccounts();
        // No button is pushed in between, so the client has to reach the service again by itself.
        client.RunFor(15);
        client.Sees("successful");
    }

    [Fact]
    public void A_success_that_is_not_the_expected_record_is_a_failure()
    {
        using var client = new GameClient(realm);
        string? failure = null;
        // The address answers successfully, but with a record that is no UserContainer, so the
        // refusal callback must run and not the one for success.
        API.Get<UserContainer>("server/info", _ => Assert.Fail("It is no user."), refusal => failure = refusal.message);
        client.Until(() => failure != null);
        Assert.Contains("unexpected answer", failure);
    }

    [Fact]
    public void A_service_with_another_certificate_is_not_trusted()
    {
        using var impostor = new Realm();
        // The second realm only lends its certificate. The file is replaced before the client is
        // created, while the running service keeps presenting the old one.
        File.Copy(impostor.Certificate, realm.Certificate, overwrite: true);
        using var client = new GameClient(realm);
        client.Sees("Failed API Access");
        client.Log.Expect(LogLevel.Error, "API returned nothing");
    }

    [Fact]
    public void When_the_server_dies_the_player_is_told_and_can_come_back()
    {
        using var client = new GameClient(realm);
        client.ReachLobby("ann");
        client.EnterWorld();

        realm.World.Kill();
        client.Sees("Disconnected.");
        client.Sees("Choose a server");
        client.Push("OK");
        // The player of the lost world must be gone before the next one enters.
        Assert.Null(Player.LocalPlayer);

        // The account service ran on throughout, so the player returns without signing in again.
        realm.StartWorld();
        client.Push("Start Playing");
        client.EnterWorld();
        Assert.Equal("Atalanta", client.Me.name);
    }
}

/*
 * Tests accounts from registration to sign-in: which names, addresses and passwords are accepted,
 * how long a key lasts, how guessing is limited and how malformed requests are answered. Requests
 * go through the helpers of TestService, and refusals are checked by status and by a few words of
 * the message. xUnit makes a new instance for each test case, so each starts with a service and a
 * folder of its own.
 */
using System.Text;

namespace Nimbora.Accounts.Tests;

public sealed class SignInTests : IDisposable
{
    private readonly TestService service = new();

    public void Dispose() => service.Dispose();

    [Fact]
    public async Task An_account_and_its_key_outlast_a_restart_and_the_cookie_has_either_name()
    {
        var key = await service.NewKey();
        // The new starting sum may reach only accounts made from now on: Zoë keeps her 200 below,
        // and Later gets 7.
        service.Restart("--starting-diamonds", "7");

        var verified = await service.Ask("user/verify", header: $"Cookie: apiKey={key}");
        Assert.Equal(("Zoë", "200", key), (verified["accountName"], verified["diamonds"], verified["api_key"]));
        Assert.Equal("200", (await service.Ask("/user/diamonds", header: $"Cookie: apikey={key}"))["diamonds"]);
        // Signing in ignores case, but the answer has the name as it was registered.
        Assert.Equal("Zoë", (string?)(await service.SignIn("ZOË")).Body["user"]!["accountName"]);

        await service.Register("Later", "later@example.com");
        Assert.Equal(7, (int)(await service.SignIn("Later")).Body["user"]!["diamonds"]!);
    }

    /// <summary>
    /// The last value of each case is a piece of the expected message, so a refusal for another
    /// reason fails the test. The euro sign is refused because ISO-8859-1 lacks it, and that is the
    /// encoding in which SignIn sends a password.
    /// </summary>
    [Theory]
    [InlineData(null, "a@example.com", "long enough", "3 to 32")]
    [InlineData("a:bc", "a@example.com", "long enough", "colon")]
    [InlineData("Ariadne\n", "a@example.com", "long enough", "account name")]
    [InlineData("Αριάδνη", "a@example.com", "long enough", "account name")]
    [InlineData("<b>Ariadne", "a@example.com", "long enough", "account name")]
    [InlineData("Ariadne", "a@example.com\nBcc: b@example.com", "long enough", "e-mail")]
    [InlineData("Ariadne", "a@example.com", "short", "8 to 128")]
    [InlineData("Ariadne", "a@example.com", "costs 100 €", "ISO-8859-1")]
    public async Task Registration_says_what_to_change(string? name, string email, string password, string words) =>
        (await service.Register(name, email, password)).IsRefused(BadRequest, words);

    [Fact]
    public async Task Names_and_addresses_are_unique_without_regard_to_case()
    {
        await service.Register();
        (await service.Register("ZOË", "other@example.com")).IsRefused(Conflict, "name is taken");
        (await service.Register("Other", "ZOE@example.com")).IsRefused(Conflict, "already has an account");
    }

    [Fact]
    public async Task Guessing_is_cut_short_even_all_at_once_and_other_accounts_are_not_troubled()
    {
        await service.Register();
        await service.Register("Other", "other@example.com");

        // All 14 are sent without waiting for one another, so the count has to hold for
        // simultaneous requests too. Ten are judged as wrong passwords, and the other four are
        // turned away.
        var guesses = await Task.WhenAll(Enumerable.Range(0, 14).Select(n => service.SignIn(password: $"guess {n}")));

        Assert.Equal(10, guesses.Count(guess => guess.Status == Unauthorized));
        (await service.SignIn()).IsRefused(TooManyRequests, "try again in 5 minutes");
        // The limit belongs to the account: Zoë's right password was just refused, while Other
        // signs in from the same client.
        Assert.Equal(OK, (await service.SignIn("Other")).Status);
    }

    [Fact]
    public async Task Every_malformed_request_is_refused_with_a_message()
    {
        Answer[] answers =
        [
            await service.Ask("user/auth"),
            await service.Ask("user/auth", header: "Authorization: Basic ???"),
            await service.SignIn("' OR 1=1 --"),
            await service.Ask("user/verify"),
            await service.Ask("user/diamonds", header: "Cookie: apikey=guess"),
            await service.RequestToken("guess", "Olympus"),
            await service.Ask("user/register"),
            await service.Ask("user/register", new StringContent("plain")),
            await service.Ask("user/register", Json("{")),
            await service.Ask("user/register", Json("null")),
            await service.Ask("user/recover", Json("""{"recoveryCode": "many"}""")),
            await service.Register(password: new string('x', 5000)),
            await service.Ask("nothing/here.txt"),
        ];

        // A status of 500 would mean that bad input had caused a failure in the service, so only
        // the 400s pass. Reading the message also requires each answer to be a JSON object, even
        // for a path that does not exist.
        Assert.All(answers, answer =>
        {
            Assert.InRange((int)answer.Status, 400, 499);
            Assert.NotEmpty(answer["message"]);
        });

        // Declares the text as JSON, so that these bodies get as far as the parser, unlike the
        // plain text above.
        static StringContent Json(string text) => new(text, Encoding.UTF8, "application/json");
    }
}

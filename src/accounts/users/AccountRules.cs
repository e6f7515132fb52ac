/*
 * Throws a Refusal with advice for the player when a name, password or address will not do; a
 * check that returns has also shown its value to be non-null, which NotNull tells the compiler.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Nimbora.Accounts;

/// <summary>
/// What a name, a password and an address may be. Signing in sends "name:password" in ISO-8859-1, so whatever would
/// not survive that is refused when it is chosen.
/// </summary>
internal static partial class AccountRules
{
    /// <summary>
    /// Blanks stand singly between words, so "Ann Lee" passes but a leading or doubled blank does
    /// not. The gaps in the letter ranges leave out the signs × and ÷.
    /// </summary>
    [GeneratedRegex(@"\A[A-Za-z0-9À-ÖØ-öø-ÿ_.@-]+( [A-Za-z0-9À-ÖØ-öø-ÿ_.@-]+)*\z")]
    private static partial Regex Name { get; }

    /// <summary>
    /// At least one dot has to follow the @, so "ann@localhost" fails.
    /// </summary>
    [GeneratedRegex(@"\A[\w%+'-]+(\.[\w%+'-]+)*@[\w-]+(\.[\w-]+)+\z")]
    private static partial Regex Email { get; }

    public static void CheckName([NotNull] string? name)
    {
        if (name is not { Length: >= 3 and <= 32 })
            throw new Refusal("Please choose an account name of 3 to 32 characters.");
        // The pattern below would refuse a colon too; testing it first gives the player the exact
        // reason.
        if (name.Contains(':'))
            throw new Refusal("An account name cannot contain a colon.");
        if (!Name.IsMatch(name))
            throw new Refusal("An account name can have letters, digits, _ . - @ and single blanks between words.");
    }

    public static void CheckPassword([NotNull] string? password)
    {
        if (password is not { Length: >= 8 and <= 128 })
            throw new Refusal("Please choose a password of 8 to 128 characters.");
        // A colon is allowed here, because sign-in splits only at the first one, which ends the
        // name.
        if (password.Any(character => character > '\u00FF' || char.IsControl(character)))
            throw new Refusal("A password can have only Western European letters, digits and signs (ISO-8859-1).");
    }

    public static void CheckEmail([NotNull] string? email)
    {
        if (email is not { Length: <= 254 } || !Email.IsMatch(email))
            throw new Refusal("Please enter an e-mail address, such as name@example.com.");
    }
}

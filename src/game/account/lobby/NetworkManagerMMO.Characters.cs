using System.Diagnostics.CodeAnalysis;

namespace Nimbora.Game;

// The rules of characters that client and server both go by.
public partial class NetworkManagerMMO
{
    private const int CharacterNameMinLength = 3;

    /// <summary>The most characters of one account.</summary>
    public int characterLimit { get; init; } = 4;

    public int characterNameMaxLength { get; init; } = 16;

    public bool IsAllowedCharacterName([NotNullWhen(true)] string? characterName) => characterName != null
        && characterName.Length >= CharacterNameMinLength
        && characterName.Length <= characterNameMaxLength
        && characterName.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_');
}

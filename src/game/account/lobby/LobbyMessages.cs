/*
 * Defines what server and lobby send each other: the server's list of characters, and the client's
 * requests to create, delete, select, recover or edit one. The index in a delete or select request
 * counts in the characters array last received.
 */
namespace Nimbora.Game;

/// <summary>An account's characters, and the names of those that can be restored.</summary>
public partial record struct CharactersAvailableMsg(
    CharactersAvailableMsg.CharacterPreview[]? characters,
    string[]? deletedCharacters) : INetworkMessage
{
    public readonly record struct CharacterPreview(
        string? name,
        string? charClass,
        int level,
        short head,
        short body,
        ItemSlot[]? equipment);
}

/// <summary>
/// Body comes before head here but after it in CharacterPreview; the two share a type, so a swap
/// would compile unnoticed.
/// </summary>
public readonly record struct CharacterCreateMsg(string? name, int classIndex, int body, int head) : INetworkMessage;

public readonly record struct CharacterDeleteMsg(int index) : INetworkMessage;

public readonly record struct CharacterSelectMsg(int index) : INetworkMessage;

public readonly record struct CharacterRecoverMsg(string? name) : INetworkMessage;

public readonly record struct CharacterEditMsg(string? name, int body, int head) : INetworkMessage;

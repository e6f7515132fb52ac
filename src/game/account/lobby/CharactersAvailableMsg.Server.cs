/*
 * Fills the lobby message from database rows, keeping their order, because clients later name a
 * character to select or delete by its index here.
 */
namespace Nimbora.Game;

public partial record struct CharactersAvailableMsg
{
    public void Load(IEnumerable<Database.PlayerPreview> players, IEnumerable<string> deletedPlayers)
    {
        characters = [.. players.Select(row => new CharacterPreview(
            row.character.name,
            row.character.classname,
            row.character.level,
            (short)row.character.head,
            (short)row.character.body,
            [.. row.slots]))];
        deletedCharacters = [.. deletedPlayers];
    }
}

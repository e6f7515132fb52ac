/*
 * Answers what a guest asks of the lobby: to list, create, delete, restore or select a character.
 * Serve runs these methods one at a time for each guest; a Refusal thrown here reaches the player
 * as a message and leaves the connection open. Changes to the characters end in SendList, which
 * renews the names that later indexes are looked up in.
 */
namespace Nimbora.Server;

internal sealed partial class Lobby
{
    private async Task SendList(Guest guest)
    {
        var (living, deleted) = await store.Ask(table => (table.Of(guest.Account), table.DeletedOf(guest.Account)));
        // Keeps the order of the list sent below, so that an index from the client finds the same
        // character in NameAt. Deleted characters are not in it.
        guest.Listed = [.. living.Select(character => character.Row.name)];
        var list = new CharactersAvailableMsg();
        list.Load(living.Select(character => character.Preview()), deleted);
        guest.Connection.Send(list);
    }

    private async Task Create(Guest guest, CharacterCreateMsg wish)
    {
        if (!manager.IsAllowedCharacterName(wish.name))
            throw new Refusal($"A name has 3 to {manager.characterNameMaxLength} letters, digits or underscores.");
        if (manager.playerClasses.ElementAtOrDefault(wish.classIndex) is not { } playerClass)
            throw new Refusal("Please choose one of the classes.");
        // The casts catch negative numbers too: -1 becomes 4294967295, which is beyond any array's
        // length.
        if ((uint)wish.head >= AppearanceData.Heads.Length || (uint)wish.body >= AppearanceData.Bodies.Length)
            throw new Refusal("Please choose one of the heads and bodies.");
        RequireRoom(guest);

        var player = playerClass.CreateCharacter(wish.name);
        (player.account, player.Head, player.Body) = (guest.Account, wish.head, wish.body);
        // Has to come before the capture, which copies the position into the row.
        player.Transform.Position = manager.GetStartPositionFor(playerClass.name)!.Position;
        var newborn = new Character(player).Capture(online: false);
        if (!await store.Ask(table => table.TryAdd(newborn)))
            throw new Refusal("That name is taken. Please choose another.");

        Log.Info($"{guest.Account} created the {playerClass.name} {wish.name}.");
        await SendList(guest);
    }

    private async Task Delete(Guest guest, CharacterDeleteMsg wish)
    {
        var name = guest.NameAt(wish.index);
        await store.Ask(table => table.SetDeleted(guest.Account, name, true));
        Log.Info($"{guest.Account} deleted {name}.");
        await SendList(guest);
    }

    private async Task Restore(Guest guest, CharacterRecoverMsg wish)
    {
        RequireRoom(guest);
        // Goes by name, not index, because Listed holds only living characters.
        if (!await store.Ask(table => table.SetDeleted(guest.Account, wish.name ?? "", false)))
            throw new Refusal("You have no deleted character of that name.");
        await SendList(guest);
    }

    private async Task Select(Guest guest, CharacterSelectMsg wish)
    {
        var name = guest.NameAt(wish.index);
        if (!guest.Connection.IsReady)
            throw new Refusal("The game has not finished loading. Please try again.");

        var saved = await store.Ask(table => table.Find(name)!);
        // The player may have gone during the wait. Leave has then already run, and a character
        // added now would miss the disconnection that takes it out of play.
        if (!guest.Connection.IsOpen)
            return;

        // A null from Restore throws before Add is called, so the guest stays in the lobby and can
        // choose again.
        roster.Add(guest.Connection, Character.Restore(saved)
            ?? throw new Refusal($"The class {saved.Row.classname} cannot be played on this server at present."));
        Leave(guest.Connection);
    }

    private void RequireRoom(Guest guest)
    {
        // Counts the living characters in the last list sent: with a limit of 4, three pass and
        // four are refused.
        if (guest.Listed.Length >= manager.characterLimit)
            throw new Refusal($"An account can have {manager.characterLimit} characters. Please delete one first.");
    }
}

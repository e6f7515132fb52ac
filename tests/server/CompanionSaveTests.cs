/*
 * Summons a pet from its item on a running server, changes the pet, and saves and restores the
 * owner. The item that comes back must carry the pet's present level and health, although the pet
 * was still out when the save was made.
 */
using Nimbora.Network;

namespace Nimbora.Server.Tests;

public sealed class CompanionSaveTests : StoreFixture
{
    [Fact]
    public void A_companion_that_is_out_is_saved_as_it_is_now_and_comes_back_in_its_item()
    {
        var manager = new NetworkManagerMMO { Transport = new MemoryTransport() };
        Stage.Scenes.Lasting.Add(new SceneObject("Network", manager));
        manager.StartServer();

        var player = NewPlayer("Keeper");
        player.level = 5;
        manager.Server.Spawn(player.SceneObject);
        var whistle = player.inventory.GetInventoryIndexByName("Hound Whistle");
        var template = (PetItem)player.inventory.inventory[whistle].item.data;
        Assert.True(template.CanUse(player, whistle, isFromPlayer: false));
        template.Use(player, whistle);
        Stage.RunFrame(1 / 30.0);

        // Health is written back only when it matters, so the save has to ask for it.
        var pet = player.activePet!;
        (pet.level, pet.health) = (3, 17);
        var saved = Add(new Character(player).Capture(online: false));
        var item = Character.Restore(saved)!.Player.inventory.inventory[whistle].item;

        // The health and level come from the living pet, while the reference to it is null, since
        // the restored item has no pet out.
        Assert.Equal((17, 3, null), (item.summonedHealth, item.summonedLevel, item.summoned));
    }
}

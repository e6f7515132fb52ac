namespace Nimbora.Game.Tests;

/// <summary>A pet and a mount with round numbers, and the items that call them, added to the current stage.</summary>
public sealed class CompanionFixtures
{
    public CompanionFixtures()
    {
        var fixtures = Stage.Current.Service<Fixtures>();
        Hound = ScriptableCompanion.Registry.Add(new ScriptablePet
        {
            name = "Test Hound",
            stats = new() { healthMax = new(50, 10), healthNaturalRecoveryRate = default, speed = new(5, 0) },
            skillTemplates = [fixtures.Bite],
            maxLevel = 5,
        });
        Pup = ScriptableCompanion.Registry.Add(new ScriptablePet { name = "Test Pup", skillTemplates = [fixtures.Bite] });
        Pony = ScriptableCompanion.Registry.Add(new ScriptableMount { name = "Test Pony", speed = 8 });
        Whistle = ScriptableItem.Registry.Add(
            new PetItem { name = "Test Whistle", maxStack = 1, destroyable = true, summonTemplate = Hound });
        PupWhistle = ScriptableItem.Registry.Add(
            new PetItem { name = "Test Pup Whistle", maxStack = 1, summonTemplate = Pup });
        Bridle = ScriptableItem.Registry.Add(new MountItem { name = "Test Bridle", maxStack = 1, summonTemplate = Pony });
        FragileBridle = ScriptableItem.Registry.Add(
            new MountItem { name = "Test Fragile Bridle", maxStack = 1, summonTemplate = Pony, removeItemIfDied = true });
    }

    /// <summary>50 health and 10 more a level, up to level 5; it bites like the test wolf.</summary>
    public ScriptablePet Hound { get; }

    /// <summary>A pet that never grows: its last level is its first.</summary>
    public ScriptablePet Pup { get; }

    public PetItem PupWhistle { get; }

    /// <summary>Runs at 8.</summary>
    public ScriptableMount Pony { get; }

    public PetItem Whistle { get; }

    public MountItem Bridle { get; }

    /// <summary>Lost when its pony dies.</summary>
    public MountItem FragileBridle { get; }
}

/// <summary>Puts companion items into a player's bag and uses them, with the server's checks.</summary>
public static class Summoning
{
    public static CompanionFixtures Companions(this TestWorld world) => world.Stage.Service<CompanionFixtures>();

    /// <summary>Puts the item into the first empty slot, and tells which that is.</summary>
    public static int Give(this Player player, ScriptableItem template, int level = 1, int health = -1)
    {
        var index = player.inventory.inventory.FindIndex(slot => !slot.IsFilled);
        var slot = new ItemSlot(new Item(template), 1);
        slot.item.summonedLevel = level;
        if (health >= 0)
            slot.item.summonedHealth = health;
        player.inventory.inventory[index] = slot;
        return index;
    }

    /// <summary>Uses the item in a slot if it may be used now, and tells whether it was.</summary>
    public static bool TryUse(this Player player, int index)
    {
        var template = (UsableItem)player.inventory.inventory[index].item.data;
        if (!template.CanUse(player, index, isFromPlayer: false))
            return false;
        template.Use(player, index);
        return true;
    }

    /// <summary>A pet that no item called, for tests of what holds one.</summary>
    public static Pet SpawnPet(this TestWorld world, Player owner, Vector2 position)
    {
        var pet = (Pet)world.Companions().Hound.Create(position);
        pet.owner = owner;
        world.Server.Spawn(pet.SceneObject);
        world.RunFrames();
        return pet;
    }

    public static Pet SummonPet(this TestWorld world, Player player, int level = 1)
    {
        var index = player.Give(world.Companions().Whistle, level);
        Assert.True(player.TryUse(index));
        world.RunFrames();
        return player.activePet!;
    }

    public static Mount Mount(this TestWorld world, Player player, MountItem? bridle = null)
    {
        var index = player.Give(bridle ?? world.Companions().Bridle);
        Assert.True(player.TryUse(index));
        world.RunFrames();
        return player.ActiveMount!;
    }
}

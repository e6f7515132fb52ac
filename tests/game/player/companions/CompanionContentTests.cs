namespace Nimbora.Game.Tests;

/// <summary>The companions that the game ships with, called from their own items.</summary>
public sealed class CompanionContentTests : IDisposable
{
    private readonly TestWorld world = TestWorld.Host();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("Hound Whistle")]
    [InlineData("Owl Coin")]
    [InlineData("Fox Collar")]
    public void A_pet_set_on_a_foe_casts_each_of_its_skills_in_turn(string itemName)
    {
        var player = world.SpawnPlayer(level: 20);
        var pet = Summon(player, itemName);
        var foe = Foe(player.Position + new Vector2(1.5f, 0));
        Assert.NotEmpty(pet.skills);

        // A skill learnt is ready from that moment, and each cast moves the end of its cooldown on.
        var learnt = pet.skills.Select(skill => skill.cooldownEnd).ToArray();
        pet.OnAggro(foe);
        world.RunUntil(() => pet.skills.Select(skill => skill.cooldownEnd).Zip(learnt).All(ends => ends.First > ends.Second),
            withinSeconds: 30);
    }

    [Fact]
    public void The_owls_blessing_heals_its_hurt_owner_beside_it()
    {
        var player = world.SpawnPlayer(level: 20);
        var owl = Summon(player, "Owl Coin");
        var blessing = owl.skills.FindIndex(skill => skill.name == "Athena's Blessing");
        var heals = ((AreaHealSkill)owl.skills[blessing].data).healsHealth.Get(owl.skills[blessing].level);
        player.health = player.healthMax / 2;

        // The largest rise of the owner's health from one frame to the next, which recovery alone never reaches.
        var (last, largest) = (player.health, 0);
        owl.OnAggro(Foe(player.Position + new Vector2(1.5f, 0)));
        var learnt = owl.skills[blessing].cooldownEnd;
        world.RunUntil(() => Watch() && owl.skills[blessing].cooldownEnd > learnt, withinSeconds: 30);
        foreach (var _ in Enumerable.Range(0, 60))
        {
            world.RunFrames();
            Watch();
        }

        Assert.Equal(heals, largest);

        bool Watch()
        {
            (largest, last) = (Math.Max(largest, player.health - last), player.health);
            return true;
        }
    }

    [Fact]
    public void The_winged_horse_outruns_the_horse()
    {
        var rider = world.SpawnPlayer(level: 20);
        Assert.True(rider.TryUse(rider.Give(ScriptableItem.Registry.Find("Horse Bridle")!)));
        world.RunFrames();
        var horseSpeed = rider.speed;
        world.RunFor(1.1);
        Assert.True(rider.TryUse(rider.inventory.inventory.FindIndex(slot => slot.Template is MountItem)));
        world.RunFor(1.1);

        Assert.True(rider.TryUse(rider.Give(ScriptableItem.Registry.Find("Golden Bridle")!)));
        world.RunFrames();
        Assert.True(rider.IsMounted());
        Assert.True(rider.speed > horseSpeed, $"{rider.speed} is no faster than {horseSpeed}");
    }

    /// <summary>A grown pet in full health, called from its own item.</summary>
    private Pet Summon(Player owner, string itemName)
    {
        Assert.True(owner.TryUse(owner.Give(ScriptableItem.Registry.Find(itemName)!, level: 20, health: 10_000)));
        world.RunFrames();
        return owner.activePet!;
    }

    /// <summary>A foe that takes long to fell.</summary>
    private Monster Foe(Vector2 position) => world.SpawnMonster(position, health: 100_000);
}

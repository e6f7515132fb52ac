/*
 * Follows a pet from summoning to death, with a level 3 owner and his level 1 pet set up in the
 * constructor for every case. The tests prod the pet through aggro, damage, stuns and the owner's
 * commands, then run the world until its state machine has reacted. Progress lives in two places,
 * the pet and the item that summoned it, so several tests read both. Stun ends are set against the
 * network time that Clock returns.
 */
using static Nimbora.Game.EntityState;

namespace Nimbora.Game.Tests;

public sealed class PetTests : IDisposable
{
    private readonly TestWorld world = TestWorld.Host();
    private readonly Player player;
    private readonly Pet pet;

    public PetTests()
    {
        player = world.SpawnPlayer(level: 3);
        pet = world.SummonPet(player);
    }

    public void Dispose() => world.Dispose();

    private ItemSlot Whistle => player.inventory.inventory.First(slot => slot.Template is PetItem);

    [Fact]
    public void A_pet_comes_out_beside_its_owner_with_what_its_item_kept()
    {
        Assert.Equal((player, pet, 1, 50, Idle), (pet.owner, Whistle.item.summoned, pet.level, pet.health, pet.state));
        Assert.Equal(player.petDestination, pet.Position);
        // The pet's place is one collider width to the left of the owner, on the same height.
        Assert.Equal(player.Position - new Vector2(player.collider.Bounds.Size.X, 0), player.petDestination);

        // One at a time.
        Assert.False(player.TryUse(player.Give(world.Companions().Whistle)));
    }

    [Fact]
    public void A_new_whistle_holds_a_young_hound_in_full_health_and_says_so()
    {
        var whistle = ScriptableItem.Registry.Add(new PetItem
        {
            name = "Test Told Whistle",
            maxStack = 1,
            summonTemplate = world.Companions().Hound,
            toolTip = "{SUMMONEDHEALTH} {SUMMONEDLEVEL} {SUMMONEDMAXLEVEL} {SUMMONEDEXPERIENCE}",
        });
        var item = new Item(whistle) { summonedExperience = 7 };
        Assert.Equal((50, 1, 5), (item.summonedHealth, item.summonedLevel, item.summonedMaxLevel));
        // The item fills in its own level and experience, while the bare template has none to show
        // and prints 0 for both. Health 50 and last level 5 come out the same either way.
        Assert.Equal(("50 1 5 7", "50 0 5 0"), (item.ToolTip(), whistle.ToolTip()));
    }

    [Fact]
    public void A_pet_walks_back_to_a_wandering_owner_and_is_put_beside_one_who_went_far()
    {
        player.agent.Warp(new(6, 0));
        world.RunFrames();
        Assert.Equal(Moving, pet.state);
        world.RunUntil(() => pet.state == Idle);
        Assert.InRange(Vector2.Distance(pet.Position, player.petDestination), 0, 0.5f);

        // Six units away made the pet walk; at sixteen it is put straight at its destination, so
        // the positions match exactly and not just within 0.5.
        player.agent.Warp(new(6, 16));
        world.RunFrames(2);
        Assert.Equal(player.petDestination, pet.Position);
    }

    /// <summary>
    /// The first target stands 10 away. A newcomer at 7.9 takes over, one at exactly 8.0 does not,
    /// so the limit itself still favours the old target.
    /// </summary>
    [Theory]
    [InlineData(7.9f, true)]
    [InlineData(8.0f, false)]
    public void A_newcomer_draws_the_pet_away_only_when_it_is_much_nearer(float distance, bool isTaken)
    {
        var (first, newcomer) = (Monster(10), Monster(distance));
        pet.OnAggro(first);
        pet.OnAggro(newcomer);
        Assert.Same(isTaken ? newcomer : first, pet.target);
    }

    [Fact]
    public void A_pet_joins_its_owners_fight_and_shares_in_the_kill()
    {
        var boar = world.SpawnMonster(new(-1, 2), health: 30);
        // One point of damage from the owner is enough to give the pet its target, and the pet
        // then brings down the rest of the 30 health.
        player.DealDamageAt(boar, 1);
        Assert.Same(boar, pet.target);

        world.RunUntil(() => boar.health == 0);
        Assert.Equal((90, 2, 0), (player.experience, pet.level, pet.experience));
        Assert.Equal(2, Whistle.item.summonedLevel);
        // The pet needs these frames to notice the death, drop its target and fall back to Idle.
        world.RunFrames(2);
        Assert.Equal((null, Idle), (pet.target, pet.state));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pet_defends_its_owner_only_while_it_is_told_to(bool defends)
    {
        player.CmdPetSetDefendOwner(defends);
        // Lets the defend order arrive before the boar strikes, since the pet decides at the
        // moment its owner is hurt.
        world.RunFrames();
        var boar = world.SpawnMonster(new(1, 0));
        boar.DealDamageAt(player, 1);
        Assert.Equal(defends ? boar : null, pet.target);
    }

    [Fact]
    public void Nothing_makes_a_pet_turn_on_its_own_side_or_on_an_npc()
    {
        var other = world.SpawnPlayer(new(1, 1));
        var rival = world.SummonPet(other);
        Assert.All(new Entity[] { player, pet }, friend => Assert.False(pet.CanAttack(friend)));
        Assert.True(pet.CanAttack(other) && pet.CanAttack(rival) && pet.CanAttack(Monster(2)));
        // The bond holds both ways: the owner cannot strike his own pet either.
        Assert.False(player.CanAttack(pet));
    }

    [Fact]
    public void A_stun_breaks_off_a_cast_but_not_a_walk()
    {
        // Three units is too far to strike from, so the pet has to walk first, which gives the
        // test a Moving phase to stun.
        var boar = Monster(3);
        player.DealDamageAt(boar, 1);
        world.RunUntil(() => pet.state == Moving);
        var chosen = pet.currentSkill;
        pet.stunTimeEnd = Clock() + 0.5;
        world.RunFrames();
        // The skill chosen before the stun is kept, so the pet can take up the chase again; the
        // stun during the cast below resets it to -1.
        Assert.Equal((Stunned, chosen), (pet.state, pet.currentSkill));

        world.RunUntil(() => pet.state == Casting);
        pet.stunTimeEnd = Clock() + 0.5;
        world.RunFrames();
        Assert.Equal((Stunned, -1), (pet.state, pet.currentSkill));
    }

    [Fact]
    public void A_pet_that_chases_too_far_from_its_owner_gives_up()
    {
        var boar = Monster(3);
        pet.OnAggro(boar);
        // The target jumps far from the owner, and one frame is enough for the pet to let go of
        // it.
        boar.agent.Warp(new(-12, 0));
        world.RunFrames();
        Assert.Null(pet.target);
    }

    /// <summary>
    /// Level 1 takes 100 experience: 150 gives level 2 with 50 left. The pup cannot grow, so 250 is
    /// cut to the 100 its level holds. A gain of 1000 stops at the owner's level 3 with 121 left.
    /// </summary>
    [Theory]
    [InlineData(false, 250, 1, 100)]
    [InlineData(true, 150, 2, 50)]
    [InlineData(true, 1000, 3, 121)]
    public void A_pet_grows_up_to_its_own_last_level_and_never_past_its_owner(
        bool grows, long gained, int level, long left)
    {
        var young = world.SpawnPlayer(level: 3);
        var index = young.Give(grows ? world.Companions().Whistle : world.Companions().PupWhistle);
        young.TryUse(index);
        young.activePet!.experience += gained;
        Assert.Equal((level, left), (young.activePet.level, young.activePet.experience));
        Assert.Equal((level, left), (young.inventory.inventory[index].item.summonedLevel,
            young.inventory.inventory[index].item.summonedExperience));
    }

    [Fact]
    public void Unsummoning_keeps_the_pets_progress_in_its_item_and_waits_for_a_calm_moment()
    {
        (pet.health, pet.experience) = (20, 7);
        // The stun makes the first unsummon request fail to bring the pet in. The second is sent
        // after 1.1 seconds, when the stun has run out.
        pet.stunTimeEnd = Clock() + 1;
        world.RunFrames();
        player.CmdPetUnsummon();
        world.RunFrames(3);
        Assert.NotNull(player.activePet);

        world.RunFor(1.1);
        player.CmdPetUnsummon();
        world.RunFrames(3);
        Assert.Null(player.activePet);
        Assert.Equal((20, 1, 7, null), (Whistle.item.summonedHealth, Whistle.item.summonedLevel,
            Whistle.item.summonedExperience, Whistle.item.summoned));
    }

    [Fact]
    public void A_dead_pet_lies_a_while_and_stays_dead_in_its_whistle()
    {
        // Using the whistle takes a bag index, which the Whistle property does not give.
        var index = player.inventory.inventory.FindIndex(slot => slot.Template is PetItem);
        pet.health = 0;
        world.RunFrames();
        Assert.Equal((Dead, 0), (pet.state, Whistle.item.summonedHealth));

        world.RunFor(2.1);
        Assert.Null(player.activePet);
        // More than the second that must pass between summons, so the refusal below comes from the
        // dead pet and not from that wait.
        world.RunFor(1);
        Assert.False(player.TryUse(index));
    }

    [Fact]
    public void A_companion_above_its_owners_level_will_not_come()
    {
        var elder = player.Give(world.Companions().Whistle, level: 4);
        // The pet that is out must go first, because a second summon is refused while one is
        // active, whatever its level.
        pet.SceneObject.Destroy();
        world.RunFrames();
        Assert.False(player.TryUse(elder));
    }

    private double Clock() => world.Stage.Network.Time;

    private Monster Monster(float distance) => world.SpawnMonster(pet.Position + new Vector2(0, distance));
}

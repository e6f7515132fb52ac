/*
 * Checks the shipped content in two ways: by walking the registries to see that what a player may
 * look at has a picture and a finished text, and by letting a new character of each class fight a
 * boar. Both run in a host world that is made anew for each test and disposed of after it.
 */
namespace Nimbora.Game.Tests;

/// <summary>The classes, skills and monsters that the game ships with.</summary>
public sealed class BestiaryTests : IDisposable
{
    private readonly TestWorld world = TestWorld.Host();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Every_template_loads_with_its_pictures_and_texts()
    {
        world.Add(new LocalizationSystem());
        // The fixtures register a class of their own, which is left out here so that names and
        // order can be compared exactly.
        var classes = PlayerClass.InOrder.Where(each => each != world.Fixtures.Hero).ToList();
        Assert.Equal(["Warrior", "Archer", "Wizard"], classes.Select(each => each.name));
        Assert.All(
            classes.SelectMany(each => each.skillTemplates.Append(each.offenderBuff!).Append(each.murdererBuff!)),
            skill => AssertPresentable(skill.image, skill.ToolTip(level: 1)));

        foreach (var monster in ScriptableMonster.Registry.All.Where(each => !each.name.StartsWith("Test ")))
        {
            Assert.NotNull(monster.animController);
            // A monster must not notice farther than it follows; equal distances pass.
            Assert.InRange(monster.aggroRadius, 0, monster.followDistance);
            Assert.All(monster.dropChances, drop => AssertPresentable(drop.item.image, new Item(drop.item).ToolTip()));
        }

        static void AssertPresentable(Sprite? icon, string toolTip)
        {
            Assert.NotNull(icon);
            // Refuses an empty text, one that begins with "Tooltip:", and one with a brace left in
            // it, as an unfilled placeholder would leave.
            Assert.DoesNotMatch("^$|^Tooltip:|{", toolTip);
        }
    }

    [Theory]
    [InlineData("Warrior")]
    [InlineData("Archer")]
    [InlineData("Wizard")]
    public void A_new_character_kills_a_boar_with_its_default_attack(string className)
    {
        var player = PlayerClass.Registry.Find(className)!.CreateCharacter("Novice");
        world.Server.AddPlayer(world.Server.Connections[0], player.SceneObject);
        var boar = world.Spawn(ScriptableMonster.Registry.Find("Boar")!, new(1, 0));

        player.CmdSetTarget(boar.Identity);
        // The clock is read only once the target is set, so choosing it does not count towards the
        // fight's time.
        world.RunUntil(() => player.target == boar);
        var start = world.Stage.Clock.Time;
        player.TryUseSkill(0);
        world.RunUntil(() => boar.health == 0);

        Assert.InRange(world.Stage.Clock.Time - start, 1, 6);
        // The boar must hurt, but take no more than about a quarter: with 100 health, 75 to 99 may
        // remain.
        Assert.InRange(player.health, player.healthMax * 3 / 4, player.healthMax - 1);
        Assert.InRange(player.experience, player.experienceMax / 6, player.experienceMax / 3);
    }
}

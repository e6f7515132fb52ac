/*
 * Checks the shipped character art, equipment data and animators against each other, so that a
 * missing frame, icon or clip fails here. The tests read the static registries and the resources
 * of a stage that is built anew for each test case and disposed after it. Only the clip test needs
 * to run a frame, because the animator picks its clip while the stage runs.
 */
namespace Nimbora.Game.Tests;

public sealed class CharacterContentTests : IDisposable
{
    private readonly TestStage world = new();

    [Fact]
    public void Every_layer_has_every_frame_and_a_portrait_that_lines_up()
    {
        var animated = world.Stage.Resources.LoadAtlas("characters/shadow");
        var heads = AppearanceData.Heads
            .SelectMany(head => Enum.GetValues<CharacterDrawerHeadEnum>().Select(head.SpritesFor));
        var gear = ScriptableItem.Registry.All.OfType<WearableItem>()
            .SelectMany(item => new[] { item.sprites, item.sprites2 });

        // The shadow atlas is the yardstick: frame names must match it in order as well as in
        // content. OfType drops the null atlases of items that lack one of their two layers.
        Assert.All([.. heads, .. AppearanceData.Bodies.Select(body => body.sprites), .. gear.OfType<Atlas>()], layer =>
        {
            Assert.Equal(animated.Sprites.Select(frame => frame.Name), layer!.Sprites.Select(frame => frame.Name));
            Assert.Equal(new Vector2(CharacterLook.PortraitPixels), layer[SubAnimUI.Frame].PixelSize);
            Assert.Equal(animated[SubAnimUI.Frame].Pivot, layer[SubAnimUI.Frame].Pivot);
        });
    }

    [Fact]
    public void All_gear_has_an_icon_and_a_tooltip_with_nothing_left_to_fill_in()
    {
        world.Add(new NimboraLocalizer());

        Assert.All(ScriptableItem.Registry.All.OfType<EquipmentItem>(), gear =>
        {
            var toolTip = new ItemSlot(new Item(gear), 1).ToolTip();
            Assert.NotNull(gear.image);
            Assert.Contains(gear.name, toolTip);
            // A brace left in the text means that a placeholder was not replaced.
            Assert.DoesNotContain('{', toolTip);
        });
    }

    /// <summary>
    /// The switches are animator bools, set together before one frame runs. In the last row three
    /// are on at once and the death clip wins.
    /// </summary>
    [Theory]
    [InlineData(Class.Warrior, "MOVING", "walk_down_0")]
    [InlineData(Class.Warrior, "CASTING,Whirlwind", "spin_0")]
    [InlineData(Class.Archer, "CASTING,Shoot", "shoot_down_0")]
    [InlineData(Class.Wizard, "CASTING,Mend", "cast_down_0")]
    [InlineData(Class.Wizard, "Fireball,STUNNED,DEAD", "dead_down_0")]
    public void Each_class_plays_the_clip_of_what_it_does(Class characterClass, string switches, string frame)
    {
        var controller = world.Stage.Resources.Load<AnimatorController>($"data/animators/{characterClass}");
        var animator = world.Add(CharacterLook.InWorld(controller).SceneObject).Get<Animator>();
        foreach (var name in switches.Split(','))
            animator.SetBool(name, true);
        world.RunFrames();

        Assert.Equal(frame, animator.Frame?.Name);
    }

    public void Dispose() => world.Dispose();
}

/*
 * Checks which sprite layers a character shows for its body, head and worn items, and in which
 * order they are painted. Most tests go through Wear, which writes a slot of the shared equipment
 * list and has the EquipmentLocation refresh the drawer from it. They then read either the atlas
 * that a layer is set to animate or the textures that the stage really paints. Layers change only
 * on a refresh, so writing to the list alone shows nothing.
 */
namespace Nimbora.Game.Tests;

public sealed class CharacterDrawerTests : IDisposable
{
    /// <summary>
    /// Indices into the equipment list, which the refresh also uses to tell what kind of slot
    /// changed.
    /// </summary>
    private const int Weapon = 0, Head = 1, Chest = 2, OffHand = 4, Hands = 5, CosmeticHead = 6, CosmeticChest = 7;

    private readonly TestStage world = new();
    private readonly List<ItemSlot> equipment = [.. new ItemSlot[9]];
    private readonly CharacterDrawer drawer;
    private readonly EquipmentLocation location;

    public CharacterDrawerTests()
    {
        drawer = NewLook();
        world.Add(drawer.SceneObject);
        location = new EquipmentLocation { characterDrawer = drawer };
        location.RefreshBody(body: 1, head: 2);
    }

    /// <summary>
    /// Must stay the head that the constructor selects with head: 2.
    /// </summary>
    private static HeadEquipmentItem OwnHead => AppearanceData.Heads[2];

    /// <summary>
    /// The flags pick among four versions of the same head: top gives the big cut, side without top
    /// the cut sides, double-sided alone the uncut hair, and no flag at all the small cut.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, "heads/beard-cut-big")]
    [InlineData(false, true, true, "heads/beard-cut-sides")]
    [InlineData(false, false, true, "heads/beard")]
    [InlineData(false, false, false, "heads/beard-cut-small")]
    public void A_hats_shape_cuts_the_hair_of_any_head(bool top, bool side, bool doubleSided, string head)
    {
        location.RefreshBody(body: 0, head: 0);
        Wear(Head, ScriptableItem.Registry.Add(new EquipmentItem
        {
            name = "Hat",
            maxStack = 1,
            useTop = top,
            useSide = side,
            useDoubleSided = doubleSided,
        }));
        // Changing the head after the hat is on shows that the cut is worked out again for the new
        // head, not kept from the old one.
        location.RefreshBody(body: 1, head: 2);

        Assert.Same(Frames(head), Shown(drawer.head));
        Assert.Same(AppearanceData.Bodies[1].sprites, Shown(drawer.body));
    }

    /// <summary>
    /// Follows one helmet and one wreath through four states. Taking the helmet off under the
    /// wreath must change nothing yet, but has to be noticed, because afterwards removing the
    /// wreath must leave the head bare.
    /// </summary>
    [Fact]
    public void A_cosmetic_hat_hides_the_real_one_which_is_remembered()
    {
        var (helmet, wreath) = (Gear("Crested Helmet"), Cosmetic("gear/laurel-wreath"));
        Wear(Head, helmet);
        Wear(CosmeticHead, wreath);
        AssertHat(wreath, OwnHead.sprites);

        Wear(CosmeticHead, null);
        AssertHat(helmet, OwnHead.spritesCutBig);

        Wear(CosmeticHead, wreath);
        Wear(Head, null);
        AssertHat(wreath, OwnHead.sprites);

        Wear(CosmeticHead, null);
        AssertHat(null, OwnHead.sprites);

        // Compares front, back and hair in one go, so a back layer left over from the previous hat
        // fails too.
        void AssertHat(WearableItem? hat, Atlas? head) => Assert.Equal(
            (hat?.sprites, hat?.sprites2, head),
            (Shown(drawer.clothingHead), Shown(drawer.clothingHeadBehind), Shown(drawer.head)));
    }

    [Fact]
    public void Armour_put_on_under_a_cosmetic_shows_when_that_comes_off()
    {
        var robe = Cosmetic("gear/novice-robe");
        Wear(CosmeticChest, robe);
        Wear(Chest, Gear("Linen Cuirass"));
        Assert.Same(robe.sprites, Shown(drawer.clothingBody));

        // Only the cosmetic slot is refreshed here, so the armour has to come from what the
        // equipment list or the location still holds.
        Wear(CosmeticChest, null);
        Assert.Same(Frames("gear/linen-cuirass"), Shown(drawer.clothingBody));
    }

    [Fact]
    public void A_shield_comes_and_goes_with_both_its_layers_and_gloves_are_not_drawn()
    {
        world.Add(new Camera());
        var bare = Painted();
        // The same shield is put in the hands slot first, which shows that the slot and not the
        // item decides whether anything is drawn.
        Wear(Hands, Gear("Round Shield"));
        Assert.Equal(bare, Painted());

        Wear(OffHand, Gear("Round Shield"));
        Assert.Same(Frames("gear/round-shield-behind"), Shown(drawer.extraBehind));
        Assert.Equal(bare.Length + 2, Painted().Length);

        // The list is now shorter than the slot index, and a refresh must treat the absent slot as
        // empty rather than fail.
        equipment.Clear();
        location.RefreshLocation(OffHand, equipment);
        Assert.Equal(bare, Painted());
    }

    [Fact]
    public void Layers_show_the_animations_frame_at_once_or_nothing_while_they_lack_it()
    {
        var animator = drawer.SceneObject.Get<Animator>();
        Wear(Weapon, Gear("Short Sword"));
        // The icon atlas has no frame named like the slash, so this layer must go blank instead of
        // keeping an earlier sprite.
        drawer.clothingLegs.Set(world.Stage.Resources.LoadAtlas("icons"));
        animator.SetBool("Slash", true);
        animator.SetFloat(Animator.LookX, -1);
        world.RunFrames();

        Assert.Same(Frames("gear/short-sword")["slash_left_0"], Layer(drawer.weapon).renderer.Sprite);
        Assert.Null(Layer(drawer.clothingLegs).renderer.Sprite);
    }

    [Fact]
    public void A_character_is_drawn_whole_in_front_of_one_a_hair_further_back()
    {
        var behind = NewLook();
        behind.Transform.Position = new Vector2(0, 0.01f);
        behind.SetBodyElement(CharacterDrawerEnum.Head, 0);
        behind.SetBodyElement(CharacterDrawerEnum.Body, 0);
        world.Add(behind.SceneObject);
        world.Add(new Camera());

        // Both shadows come first, under either character. After them the character further back
        // is painted completely before the nearer one, so their bodies and heads do not
        // interleave.
        string[] order = ["shadow", "shadow", "bodies/linen", "heads/curls", "bodies/sea", "heads/beard"];
        Assert.Equal(order.Select(TextureOf), Painted());
    }

    [Fact]
    public void A_portrait_shows_only_the_layers_that_have_something()
    {
        // No head is set, yet the first one appears, already cut to fit the cap. The weapon that
        // was set and cleared again must leave no empty quad behind.
        var portrait = CharacterLook.Portrait(scale: 4);
        world.Add(Layouts.Canvas("Lobby", 0, portrait).SceneObject);
        portrait.SetBodyElement(CharacterDrawerEnum.Body, 0);
        portrait.SetLayeredElement(CharacterDrawerEnum.Weapon, Gear("Olive Staff"));
        portrait.SetLayeredElement(CharacterDrawerEnum.Weapon, null);
        portrait.SetLayeredElement(CharacterDrawerEnum.ClothingHead, Gear("Hunter's Cap"));
        world.RunFrames();

        string[] order = ["gear/hunters-cap-behind", "bodies/linen", "heads/curls-cut-small", "gear/hunters-cap"];
        Assert.Equal(order.Select(TextureOf), world.Paint().Select(quad => quad.Texture));
    }

    public void Dispose() => world.Dispose();

    private static EquipmentItem Gear(string name) => (EquipmentItem)ScriptableItem.Registry.Find(name)!;

    private static SubAnimation Layer(CharacterDrawerElement element) => (SubAnimation)element.subAnimation;

    private static Atlas? Shown(CharacterDrawerElement element) => Layer(element).spritesToAnimate;

    private CharacterDrawer NewLook() =>
        CharacterLook.InWorld(world.Stage.Resources.Load<AnimatorController>("data/animators/Warrior"));

    private Atlas Frames(string name) => world.Stage.Resources.LoadAtlas($"characters/{name}");

    /// <summary>
    /// Stands for a whole layer by the texture of its portrait frame, which works for other poses
    /// as long as the frames of an atlas share one texture.
    /// </summary>
    private ITexture TextureOf(string name) => Frames(name)[SubAnimUI.Frame].Texture;

    /// <summary>
    /// Double-sided without top or side, so a cosmetic made here leaves the hair uncut.
    /// </summary>
    private A_EquipmentItem Cosmetic(string frames) => ScriptableItem.Registry.Add(
        new A_EquipmentItem { name = frames, maxStack = 1, useDoubleSided = true, sprites = Frames(frames) });

    /// <summary>
    /// A null item empties the slot.
    /// </summary>
    private void Wear(int slot, ScriptableItem? item)
    {
        equipment[slot] = item == null ? default : new ItemSlot(new Item(item), 1);
        location.RefreshLocation(slot, equipment);
    }

    private ITexture?[] Painted()
    {
        world.RunFrames();
        return [.. world.Paint().Select(quad => quad.Texture)];
    }
}

/*
 * Builds one skill bar slot: the constructor assembles the face, cooldown layers and, off touch
 * devices, a key badge, filling the properties that Show and LateFrameUpdate later write to. On
 * touch devices TakePlace then calls SeatUnderThumb to position it.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UISkillbarSlot
{
    public const float Side = 60;

    private static readonly Color Sweep = Theme.Ink with { A = 0.6f };

    /// <summary>Milder than other controls' dimming, so that a skill can still be told under the sweep.</summary>
    private static readonly Color UnusableTint = new(0.65f, 0.68f, 0.78f);

    private readonly SceneObject face;

    public UISkillbarSlot()
    {
        var slot = Theme.IsTouch ? RoundSlot() : Slot();
        (face, button, image, tooltip) = (slot.SceneObject, slot.Button, slot.Icon, slot.ToolTip);
        (amountOverlay, amountText) = (slot.Amount.SceneObject, slot.Amount.Text);
        (image.PixelScale, tooltip.Template) = (3, UIShowToolTip.Above);
        // The slot must come with a look that targets the icon: without one FindIndex gives -1 and
        // the indexer throws.
        button.Looks[button.Looks.FindIndex(look => look.Target == image)] = new(image) { DisabledTint = UnusableTint };
        image.With(dragAndDropable = new UIDragAndDropable()).SceneObject.Tag = "SkillbarSlot";

        cooldownCircle = new Image { Color = Sweep, Fill = ImageFill.RadialAnticlockwise, BlocksPointer = false };
        face.Holding(
            cooldownOverlay = Layer("Cooldown",
                Layer("Sweep").At(Anchor.Fill, (Theme.IsTouch ? 4 : 2) * Theme.Pixel).With(cooldownCircle),
                cooldownText = Label("", Theme.Overlay with { Size = 20 }).Centred().At(Anchor.Fill)).Hidden());

        if (Theme.IsTouch)
        {
            cooldownCircle.Sprite = face.Stage.Resources.LoadSprite("ui/disc");
        }
        else
        {
            var key = Badge(Anchor.TopLeft);
            (hotkeyText, key.Text.Color, key.SceneObject.Active) = (key.Text, Theme.Gold, true);
            face.Holding(key);
        }

        // The component sits on the outer object, so LateFrameUpdate can hide the face and still
        // run to show it again.
        new SceneObject("Skill bar slot").Sized(Side, Side).With(this).Holding(face.At(Anchor.Fill));
    }

    /// <summary>
    /// Call once per slot: place 0 takes the icon's scale from 3 to 4.5, and a second call would
    /// make it 6.75.
    /// </summary>
    private void SeatUnderThumb(int place)
    {
        ThumbCluster.Place(this, ThumbCluster.SeatOf(place));
        if (place == 0)
            image.PixelScale *= 1.5f;
    }
}

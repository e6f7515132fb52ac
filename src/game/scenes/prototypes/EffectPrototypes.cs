/*
 * Builds the objects that show effects, in a networked and a local form that share one picture of
 * sprite and animator. The networked form hangs the picture under a root that carries the identity
 * and the template's behaviour; the local form is the picture itself with a timer.
 */
namespace Nimbora.Game;

internal static class EffectPrototypes
{
    public static Prototype Networked(EffectTemplate template) => new($"effects/{template.name}", () =>
    {
        // The picture comes first because the behaviour is created with its Animator; without
        // graphics the picture is empty and holds none.
        var picture = Picture(template);
        var effect =
            new SceneObject(template.name, new NetworkIdentity(), template.CreateBehaviour(picture.Find<Animator>()));
        effect.AddChild(picture);
        return effect;
    });

    /// <summary>A copy that only one client shows, and that ends by itself.</summary>
    public static Prototype Local(OneTimeEffect template) => new(template.name, () =>
    {
        var picture = Picture(template);
        picture.Add(new DestroyAfter { time = template.time });
        return picture;
    });

    public static SceneObject Picture(EffectTemplate template) => !CreatureBody.IsSeen
        ? new SceneObject("Picture")
        : new SceneObject(
            "Picture",
            new SpriteRenderer { Sprite = template.sprite, SortingLayer = template.layer },
            new Animator { Controller = template.animController });
}

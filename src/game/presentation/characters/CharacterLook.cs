namespace Nimbora.Game;

/// <summary>Builds the layers of a character, on a dormant object of their own: the drawer's.</summary>
public static class CharacterLook
{
    /// <summary>The side of a portrait in the art's pixels. The feet are three above its lower edge.</summary>
    public const int PortraitPixels = 32;

    /// <summary>A figure with its feet on the object's position. The object holds its <see cref="Animator"/>.</summary>
    public static CharacterDrawer InWorld(AnimatorController? controller)
    {
        // The animated sprite is the shadow, the one thing that every character has in every frame.
        var shadow = new SpriteRenderer { SortingLayer = SortingLayer.BehindEntities };
        var animator = new Animator { Renderer = shadow, Controller = controller };
        var look = new SceneObject("Look", shadow, animator, new SortByDepth { render = shadow });

        // The layers share one sorting order and are drawn as they were made, so no neighbour can get between them.
        return Stack(look, layer =>
        {
            var renderer = layer.Add(new SpriteRenderer());
            layer.Add(new PlayerLayering { render = renderer, play = shadow });
            return new SubAnimation { sourceAnimation = shadow, renderer = renderer };
        });
    }

    /// <summary>A still figure for the interface, in a square widget.</summary>
    /// <param name="scale">The canvas units in one pixel of the art.</param>
    public static CharacterDrawer Portrait(float scale) =>
        Stack(new SceneObject("Portrait").Sized(PortraitPixels * scale, PortraitPixels * scale), layer => new SubAnimUI
        {
            image = layer.At(Anchor.Fill)
                .Add(new Image { Mode = ImageMode.KeepAspect, BlocksPointer = false, Enabled = false }),
        });

    /// <summary>Back to front. The art is cut for this order, with gaps where a lower layer is nearer.</summary>
    private static CharacterDrawer Stack(SceneObject look, Func<SceneObject, SubAnimBase> furnish)
    {
        return look.Add(new CharacterDrawer
        {
            extraBehind = new() { subAnimation = Layer("Off hand, behind") },
            clothingHeadBehind = new() { subAnimation = Layer("Hat, behind") },
            body = new() { subAnimation = Layer("Body") },
            clothingLegs = new() { subAnimation = Layer("Legs") },
            clothingBody = new() { subAnimation = Layer("Chest") },
            weapon = new() { subAnimation = Layer("Weapon") },
            head = new() { subAnimation = Layer("Head") },
            clothingHead = new() { subAnimation = Layer("Hat") },
            extra = new() { subAnimation = Layer("Off hand") },
        });

        SubAnimBase Layer(string name)
        {
            var layer = look.AddChild(new SceneObject(name));
            return layer.Add(furnish(layer));
        }
    }
}

namespace Nimbora.Game;

public sealed partial class BubbleChatControl
{
    /// <summary>The text's size, in the bubble's units: twenty characters come to about a line.</summary>
    private const float FontSize = 0.14f;

    /// <summary>How many pixels of the sprite's art the tail takes below the body, which the text is centred on.</summary>
    private const float TailPixels = 3;

    /// <summary>How far the tail's tip lies from the sprite's left edge, in pixels: it comes over the speaker.</summary>
    private const float TailTipPixels = 4.5f;

    /// <summary>
    /// A bubble for a player, dormant until the player is spawned; <paramref name="scale"/> is the world's units in one
    /// of the bubble's. The sprite is drawn at the world's own scale, so that its pixels are the size of the world's.
    /// </summary>
    public static SceneObject Build(Player player, float scale)
    {
        var balloon = new SpriteRenderer { SortingLayer = SortingLayer.Labels };
        var text = new WorldText { FontSize = FontSize, Color = Theme.Ink, SortingLayer = SortingLayer.Labels };
        text.SortingOrder = balloon.SortingOrder + 1;
        balloon.Sprite = BubbleStyles.Bubbles.FirstOrDefault()?.sprite;

        var bubble = new SceneObject("Bubble", new BubbleChatControl
        {
            bubbleRenderer = balloon,
            textMesh = text,
            player = player,
        });
        bubble.AddChild(new SceneObject("Balloon", balloon) { Transform = { LocalScale = new Vector2(1 / scale) } });
        bubble.AddChild(new SceneObject("Text", text));
        var holder = new SceneObject("Speech bubble") { Transform = { LocalScale = new Vector2(scale) } };
        holder.AddChild(bubble);
        return holder;
    }

    /// <summary>Puts the tail over the speaker, and the text in the middle of the body above the tail.</summary>
    private void PlaceOverSpeaker(Vector2 spriteSize)
    {
        var shift = (spriteSize.X / 2 - TailTipPixels / Sprite.PixelsPerUnit) / WorldScale;
        bubbleRenderer.Transform.LocalPosition = new Vector2(shift, 0);
        textMesh.Transform.LocalPosition = new Vector2(shift, TailPixels / 2 / Sprite.PixelsPerUnit / WorldScale);
    }
}

namespace Nimbora.Game;

/// <summary>The burst over the crafting window when a craft succeeds.</summary>
public sealed class CraftAnim : ResultBurst
{
    /// <summary>The crafted item's emblem.</summary>
    public required SceneObject craftGO { get; init; }

    protected override SceneObject Emblem => craftGO;

    /// <summary>A burst over the whole of a window, hidden until a craft succeeds.</summary>
    public static CraftAnim Over(SceneObject window, UIShortcuts? ui = null) => Place(window, ui, "Crafted",
        (emblem, halo, shade) => new CraftAnim { craftGO = emblem, lightGO = halo, backImg = shade });

    protected override float Turn => 360;

    protected override float CloseAt => 1.3f;
}

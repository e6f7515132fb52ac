namespace Nimbora.Game;

/// <summary>The burst over the smith's merge window when a merge succeeds: a longer hold and a wider turn.</summary>
public sealed class MergeAnim : ResultBurst
{
    /// <summary>The merged item's emblem.</summary>
    public required SceneObject mergeGO { get; init; }

    protected override SceneObject Emblem => mergeGO;

    /// <summary>A burst over the whole of a window, hidden until a merge succeeds.</summary>
    public static MergeAnim Over(SceneObject window, UIShortcuts? ui = null) => Place(window, ui, "Merged",
        (emblem, halo, shade) => new MergeAnim { mergeGO = emblem, lightGO = halo, backImg = shade });

    protected override float Turn => 450;

    protected override float CloseAt => 2;
}

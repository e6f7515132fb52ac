/*
 * Settings for an object and its descendants; interaction is settled by walking up the parents, so
 * one running group that forbids it overrules any that allow it.
 */
namespace Nimbora.Engine;

/// <summary>Fades, disables or lets pointers through its object and everything below it.</summary>
public sealed class CanvasGroup : WidgetPart
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;

    internal static CanvasGroup? On(SceneObject sceneObject) =>
        sceneObject.Find<CanvasGroup>() is { IsRunning: true } group ? group : null;

    /// <summary>
    /// Past the topmost parent the answer is yes.
    /// </summary>
    internal static bool AllowsInteraction(SceneObject? sceneObject) => sceneObject == null
        || (On(sceneObject) is not { Interactable: false } && AllowsInteraction(sceneObject.Parent));
}

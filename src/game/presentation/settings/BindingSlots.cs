namespace Nimbora.Game;

/// <summary>One row of the rebinding list: what the key does, and a button that shows the key and rebinds it.</summary>
public sealed record UIBindingButtonSlot(SceneObject SceneObject, Label displayName, Button button, Label keyText)
    : IScenePart;

/// <summary>An axis's row, with a button for each of its two directions.</summary>
public sealed record UIBindingAxisSlot(
    SceneObject SceneObject, Label displayName, Button positiveButton, Button negativeButton, Label positiveText,
    Label negativeText) : IScenePart;

namespace Nimbora.Game;

/// <summary>What a group of targets is made of. The numbers are those of <see cref="TweenActionType"/>.</summary>
public enum ActionType
{
    None = 0,
    Transform = 1,
    Image = 2,
    CanvasGroup = 4,
}

/// <summary>Names a group of targets.</summary>
public sealed record Reference(string name, ActionType type);

/// <summary>The members of a named group of targets.</summary>
public record ReferenceData(string refName);

public sealed record TransformReferenceData(string refName, params Transform[] transforms) : ReferenceData(refName);

public sealed record ImageReferenceData(string refName, params Image[] images) : ReferenceData(refName);

public sealed record CanvasGroupReferenceData(string refName, params CanvasGroup[] canvasGroups)
    : ReferenceData(refName);

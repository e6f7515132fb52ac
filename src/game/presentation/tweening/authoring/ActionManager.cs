/*
 * Pairs kinds of steps with the selections that hold their targets, and kinds of references with
 * their groups of members. One method of a pair checks what the other creates: IsSameType goes
 * with AddToList, and IsSameRef with SetInArray. A new kind therefore needs a case in both, or the
 * player's Validate will report its steps.
 */
namespace Nimbora.Game;

/// <summary>Matches steps with selections, and references with their groups.</summary>
public static class ActionManager
{
    /// <summary>
    /// Pauses and commands share a selection, as neither has targets. A null selection matches no
    /// kind, because a type pattern does not accept null.
    /// </summary>
    public static bool IsSameType(TimedAction step, SelectionData? selection) => step.actionType switch
    {
        TweenActionType.None or TweenActionType.Command => selection is NoneSelection,
        TweenActionType.Transform => selection is TransformSelection,
        TweenActionType.Image => selection is ImageSelection,
        TweenActionType.CanvasGroup => selection is CanvasGroupSelection,
        _ => false,
    };

    /// <summary>
    /// For a reference that has a kind, a null group is no match.
    /// </summary>
    public static bool IsSameRef(Reference reference, ReferenceData? data) => reference.type switch
    {
        ActionType.None => data is not (TransformReferenceData or ImageReferenceData),
        ActionType.Transform => data is TransformReferenceData,
        ActionType.Image => data is ImageReferenceData,
        ActionType.CanvasGroup => data is CanvasGroupReferenceData,
        _ => false,
    };

    /// <summary>Appends an empty selection for a step.</summary>
    public static void AddToList(TimedAction step, List<SelectionData> list)
    {
        // Size 0 means no targets yet. Once they are assigned, UpdateArrays makes the snapshots
        // fit their number.
        SelectionData? selection = step.actionType switch
        {
            TweenActionType.None or TweenActionType.Command => new NoneSelection(step.name),
            TweenActionType.Transform => new TransformSelection(0, step.name),
            TweenActionType.Image => new ImageSelection(0, step.name),
            TweenActionType.CanvasGroup => new CanvasGroupSelection(0, step.name),
            _ => null,
        };
        if (selection != null)
            list.Add(selection);
    }

    /// <summary>Puts an empty group for a reference in its place.</summary>
    public static void SetInArray(Reference reference, ReferenceData?[] array, int index) =>
        array[index] = reference.type switch
        {
            ActionType.None => new ReferenceData(reference.name),
            ActionType.Transform => new TransformReferenceData(reference.name),
            ActionType.Image => new ImageReferenceData(reference.name),
            ActionType.CanvasGroup => new CanvasGroupReferenceData(reference.name),
            _ => array[index],
        };
}

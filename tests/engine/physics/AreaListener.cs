/*
 * Turns the area callbacks of a component into lines in a list that several listeners can share,
 * so that their order across objects shows.
 */
namespace Nimbora.Engine.Tests;

/// <summary>Notes the area events of its object as "who event whom".</summary>
internal sealed class AreaListener(List<string> events) : Component
{
    public Action<Collider>? Entered { get; set; }

    protected override void OnAreaEnter(Collider other)
    {
        // Noted before the callback, so the entry stands even if that throws.
        Note("enter", other);
        Entered?.Invoke(other);
    }

    protected override void OnAreaStay(Collider other) => Note("stay", other);

    protected override void OnAreaExit(Collider other) => Note("exit", other);

    private void Note(string what, Collider other) => events.Add($"{SceneObject} {what} {other.SceneObject}");
}

/*
 * Checks how scene objects pass on placement and activity to their children, how prototypes are
 * copied and how methods are called by name. The hierarchy tests read results directly after a
 * change, without running a frame for it. Probes and Receiver write to the inherited Calls list,
 * which AssertCalls compares in order.
 */
namespace Nimbora.Engine.Tests;

public sealed class HierarchyTests : ProbedStage
{
    [Fact]
    public void A_child_follows_its_parent_and_can_be_placed_in_world_terms()
    {
        var parent = Add(new SceneObject("parent"));
        var child = parent.AddChild(new SceneObject("child") { Transform = { LocalPosition = new(1, 0) } }).Transform;
        (parent.Transform.Rotation, parent.Transform.LocalScale) = (90, new(2, 2));
        var moves = 0;
        child.Moved += () => moves++;

        parent.Transform.Position = new(10, 0);
        parent.Transform.Position = new(10, 0);
        // The child's offset of 1 is doubled and turned upwards, which gives (10, 2). Setting the
        // same position again is no move, so one is counted.
        Assert.Equal((new Vector2(10, 2), new Vector2(0, 1), 1), (child.Position, child.Right, moves));

        child.Position = new(6, 0);
        // Seen from the parent the point is (-4, 0); turning it back by 90 degrees gives (0, 4),
        // and halving gives (0, 2).
        Assert.Equal(new Vector2(0, 2), child.LocalPosition);
    }

    [Fact]
    public void Moving_to_another_parent_takes_on_its_activity_and_never_makes_a_loop()
    {
        var hidden = Add(new SceneObject("hidden") { Active = false });
        var elder = hidden.AddChild(new SceneObject("elder"));
        var mover = Add(Probe("a")).SceneObject;
        Settle();

        hidden.AddChild(mover).SiblingIndex = 0;
        AssertCalls("a.off");
        Assert.Equal([mover, elder], hidden.Children);
        // The mover was a root until now, and must have left that list.
        Assert.Equal([hidden], Stage.Scenes.Active.Roots);
        // The hidden object is the mover's parent, so taking it as a child would close a loop.
        Assert.Throws<InvalidOperationException>(() => mover.AddChild(hidden));
    }

    [Fact]
    public void A_prototype_makes_separate_copies_in_place_and_is_validated_once()
    {
        var prototype = new Prototype("slime", copy => copy.Add(Probe("a")).At["created"] =
            self => Calls.Add($"{self.Transform.Position.X}"));
        var first = prototype.Create(new Vector2(3, 0));
        var second = prototype.Create(parent: first);

        // The callback already reads 3 at creation, so the position is set before it runs. The
        // second copy is given only a parent and lands on it.
        AssertCalls("a.validate a.created 3 a.on a.created 3 a.on");
        Assert.Equal(("slime", prototype, first), (second.Name, second.Prototype, second.Parent));
    }

    [Fact]
    public void A_call_by_name_reaches_every_fitting_method_even_private_and_inherited_ones()
    {
        var target = Add(new SceneObject("target", new Heir(Calls), new CircleCollider(), new Receiver(Calls)));
        target.Send("Greet");
        // The array is one argument and not a list of them, so it fits the overload that takes
        // int[].
        target.Send("Greet", new[] { 4 });
        target.Send("Greet", "wrong type");
        target.Send("Unknown");
        // Both components answer, the Heir through private methods of its base class. The string
        // and the unknown name match nothing and pass without an error.
        AssertCalls("hello hello 4 4");

        target.Send("Fail");
        // Two errors show that the first failure did not keep the second component from being
        // called.
        Assert.Equal(2, Log.Expect(LogLevel.Error, "broken"));
    }

#pragma warning disable IDE0051 // They are called by name.
    private class Receiver(List<string> calls) : Component
    {
        private void Greet() => calls.Add("hello");

        private void Greet(int[] numbers) => calls.Add($"{numbers[0]}");

        private void Fail() => throw new InvalidOperationException("broken");
    }
#pragma warning restore IDE0051

    private sealed class Heir(List<string> calls) : Receiver(calls);
}

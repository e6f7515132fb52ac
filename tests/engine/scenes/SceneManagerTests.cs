/*
 * Checks how registered scenes are loaded, unloaded and kept apart when one fails. Scenes are
 * addressed by the position in which they were registered or by name, and asynchronous work
 * advances as frames run, so the tests drive it with RunUntil. Probes and the SceneLoaded event
 * share the Calls list, which shows their order.
 */
namespace Nimbora.Engine.Tests;

public sealed class SceneManagerTests : ProbedStage
{
    private SceneManager Scenes => Stage.Scenes;

    [Fact]
    public void Scenes_load_in_turn_and_each_is_whole_before_it_wakes()
    {
        var seeker = Probe("a");
        // Counting 2 here proves that b is already in the scene although its own created hook has
        // not run.
        seeker.At["created"] = _ => Calls.Add($"sees:{Scenes.FindAll<Probe>().Count()}");
        Scenes.Register("World", () => [new("a", seeker), new("b", Probe("b"))]);
        Scenes.Register("UI", () => []);
        Scenes.SceneLoaded += scene => Calls.Add(scene.Name);
        var world = Scenes.LoadAsync(0);
        var ui = Scenes.LoadAsync(Scenes.BuildPositionOf("UI"));
        // World comes last because SceneLoaded is raised before Completed. AssertCalls also
        // empties the list, leaving it clear for UI.
        world.Completed += () => AssertCalls("a.validate b.validate a.created sees:2 a.on b.created b.on World");
        Assert.False(world.IsDone);

        RunUntil(() => ui.IsDone);
        Assert.True(world.IsDone);
        Assert.Contains("UI", Calls);
    }

    [Fact]
    public void Unloading_destroys_only_that_scenes_objects()
    {
        var lasting = Add(new SceneObject("lasting"));
        Scenes.Register("World", () => []);
        Scenes.Active = Scenes.Load(0);
        // New objects join the active scene, so this one goes down with World while the earlier
        // one stays.
        var visitor = Add(new SceneObject("visitor"));

        var unloading = Scenes.UnloadAsync("World");
        RunUntil(() => unloading.IsDone);
        Assert.Equal((true, false), (visitor.IsDestroyed, lasting.IsDestroyed));
        Assert.Null(Scenes.FindScene("World"));
        Assert.Same(Scenes.Lasting, Scenes.Active);
    }

    [Fact]
    public void A_scene_that_fails_to_build_is_never_done_and_holds_up_no_other()
    {
        Scenes.Register("Broken", () => throw new ContentException("map.tmj", "no layers"));
        Scenes.Register("Sound", () => []);
        var broken = Scenes.LoadAsync(0);
        var sound = Scenes.LoadAsync(1);
        RunUntil(() => sound.IsDone);

        // IsDone stays false after a failure, so a caller that waits on it alone would wait
        // forever; Failure tells the two cases apart.
        Assert.True(broken is { IsDone: false, Failure: ContentException });
        Log.Expect(LogLevel.Error, "map.tmj: no layers");
    }
}

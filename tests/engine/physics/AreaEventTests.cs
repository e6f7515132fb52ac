/*
 * Checks which enter, stay and exit events areas and bodies receive, in what order, and what
 * happens when listeners interfere. Area and Body place named objects whose AreaListener writes to
 * the shared events list, and Step clears that list, runs a frame and returns what was noted.
 * Events come only from running frames, so a change to an object shows in the next Step.
 */
namespace Nimbora.Engine.Tests;

public sealed class AreaEventTests : TestStage
{
    private readonly List<string> events = [];

    [Fact]
    public void Both_sides_hear_a_body_enter_stay_and_leave()
    {
        Area("zone");
        var hero = Body("hero", x: 2.6f);
        Assert.Empty(Step());

        // The zone's edge is at x = 2, so the circle overlaps it from 2.4 but not from 2.6.
        hero.Transform.Position = new(2.4f, 0);
        Assert.Equal(["zone enter hero", "hero enter zone"], Step());
        Assert.Equal(["zone stay hero", "hero stay zone"], Step());
        Assert.Equal(["zone stay hero", "hero stay zone"], Step());

        hero.Transform.Position = new(2.6f, 0);
        Assert.Equal(["zone exit hero", "hero exit zone"], Step());
        Assert.Empty(Step());
    }

    [Fact]
    public void A_warp_leaves_the_old_area_before_it_enters_the_new()
    {
        // The far area is made first, so the order of creation alone would not put the exit from
        // home first.
        Area("far", x: 512);
        Area("home");
        var hero = Body("hero");
        Step();

        hero.Transform.Position = new(512, 0);
        Assert.Equal(["home exit hero", "hero exit home", "far enter hero", "hero enter far"], Step());
    }

    [Fact]
    public void A_deactivated_body_leaves_and_enters_anew_when_it_wakes()
    {
        Area("zone");
        var hero = Body("hero");
        Step();

        hero.Active = false;
        Assert.Equal(["zone exit hero", "hero exit zone"], Step());
        hero.Active = true;
        Assert.Equal(["zone enter hero", "hero enter zone"], Step());
    }

    [Fact]
    public void Only_the_survivor_hears_of_a_destruction()
    {
        Area("zone");
        // Destruction waits for the end of the frame, so the first step still notes the entry and
        // the second clears it from the list.
        Body("hero").Destroy();
        Step();

        // The exit must name the destroyed hero even though a new body has joined since.
        Body("heir", x: 100);
        Assert.Equal(["zone exit hero"], Step());
    }

    [Fact]
    public void A_body_taken_away_by_a_listener_gets_no_further_entry_and_no_exit_without_one()
    {
        // The trap is made before the zone and switches the hero off on entry. The zone then hears
        // no entry, and so no exit in the next step either. The hero has no listener, so only the
        // areas' side is noted.
        Area("trap").Get<AreaListener>().Entered = other => other.SceneObject.Active = false;
        Area("zone");
        Add(new SceneObject("hero", new CircleCollider()));

        Assert.Equal(["trap enter hero"], Step());
        Assert.Equal(["trap exit hero"], Step());
    }

    [Fact]
    public void A_failing_listener_is_logged_and_one_added_later_is_heard()
    {
        Area("zone").Get<AreaListener>().Entered = _ => throw new InvalidOperationException("broken");
        // The listener joins an object that is already on the stage, and must be heard although
        // the zone's listener throws first.
        Add(new SceneObject("hero", new CircleCollider())).Add(new AreaListener(events));

        Assert.Equal(["zone enter hero", "hero enter zone"], Step());
        Log.Expect(LogLevel.Error, "broken");
    }

    [Fact]
    public void An_area_overlooks_bodies_on_other_layers_whichever_came_first()
    {
        Body("early").Layer = 1;
        Step();
        // One body on the overlooked layer is there before the area and one comes after it, so the
        // mask must hold in both orders.
        Place("zone", new BoxCollider { IsTrigger = true, Notices = LayerMask.Of(0) }, x: 0);
        Assert.Empty(Step());

        Body("late").Layer = 1;
        Body("hero");
        Assert.Equal(["zone enter hero", "hero enter zone"], Step());
    }

    [Fact]
    public void A_moving_crowd_allocates_nothing()
    {
        var crowd = Enumerable.Range(0, 100).Select(_ => Add(new SceneObject(
            "monster", new BoxCollider(), new CircleCollider { IsTrigger = true, Radius = 4 }, new Idler()))).ToArray();
        // The first round lets buffers grow to the size they need; the second repeats the same
        // moves and must not allocate.
        Wander();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Wander();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Wander()
        {
            for (var frame = 0; frame < 200; frame++)
            {
                // The crowd starts on one spot and spreads into a grid of ten by ten, up to 9.75
                // apart, then snaps back every 40 frames, so that many pairs meet and part.
                for (var i = 0; i < crowd.Length; i++)
                    crowd[i].Transform.Position = new Vector2(i % 10, i / 10) * (frame % 40 * 0.25f);
                RunFrames();
            }
        }
    }

    private SceneObject Area(string name, float x = 0) =>
        Place(name, new BoxCollider { IsTrigger = true, Size = new(4, 4) }, x);

    private SceneObject Body(string name, float x = 0) => Place(name, new CircleCollider(), x);

    private SceneObject Place(string name, Collider collider, float x) =>
        Add(new SceneObject(name, collider, new AreaListener(events)) { Transform = { Position = new(x, 0) } });

    private string[] Step()
    {
        events.Clear();
        RunFrames();
        // A copy is returned because the next step clears the list.
        return [.. events];
    }

    /// <summary>
    /// An AreaListener would build strings and spoil the count of allocated bytes.
    /// </summary>
    private sealed class Idler : Component
    {
        protected override void OnAreaStay(Collider other) => _ = other.Bounds;
    }
}

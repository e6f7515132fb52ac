/*
 * Runs a random crowd of triggers and bodies through many steps of spawning, moving, scaling and
 * switching off. In each step CheckQueries compares overlap queries with the current colliders,
 * then the events of one frame are compared with the difference between this step's Meetings and
 * the last. Changes, queries and the expected meetings must come before RunFrames, since the frame
 * reports on the state they describe. Names are unique, so they can stand for the colliders in
 * every comparison.
 */
namespace Nimbora.Engine.Tests;

/// <summary>Compares the grid and its bookkeeping with testing every collider against every other.</summary>
public sealed class RandomSceneTests : TestStage
{
    private readonly List<string> events = [];
    private readonly List<Collider> colliders = [];
    private int spawned;

    private Random Random => Stage.Random;

    /// <summary>
    /// The same 80 colliders crowd together at an extent of 20 and lie far apart at 700.
    /// </summary>
    [Theory]
    [InlineData(1, 20)]
    [InlineData(2, 60)]
    [InlineData(3, 700)]
    public void Events_and_queries_agree_with_brute_force(int seed, int extent)
    {
        Stage.Random = new Random(seed);
        colliders.AddRange(Enumerable.Range(0, 80).Select(_ => Spawn(extent)));
        HashSet<(Collider, Collider)> before = [];
        for (var step = 0; step < 150; step++)
        {
            // There are 0, 40 or 80 changes, so some steps have nothing but stays to report.
            var changes = Random.Next(3) * 40;
            for (var i = 0; i < changes; i++)
                Change(Random.Next(colliders.Count), extent);
            // No frame has run since the changes, so the queries must take them in by themselves.
            CheckQueries(extent);

            var now = Meetings();
            string[] expected =
            [
                .. Describe(before.Except(now), "exit"),
                .. Describe(now.Except(before), "enter"),
                .. Describe(now.Intersect(before), "stay"),
            ];
            events.Clear();
            RunFrames();
            // Sorting leaves the order within a frame unchecked, but an event sent twice still
            // fails.
            Assert.Equal(expected.Order(), events.Order());
            before = now;
        }
    }

    // Quarters are exact in floating point, so both methods agree even on shapes that only touch.
    private float Quarters(int most) => Random.Next(most * 4 + 1) / 4f;

    /// <summary>
    /// For an extent of 20 this takes 0 to 40 and subtracts 20, which covers both signs evenly.
    /// </summary>
    private Vector2 Within(int extent) => new(Quarters(2 * extent) - extent, Quarters(2 * extent) - extent);

    private Collider Spawn(int extent)
    {
        // About one in eight may grow as large as the scene's extent, and a size of 0 can occur
        // too.
        var size = Random.Next(8) == 0 ? extent : 6;
        Collider collider = Random.Next(2) == 0
            ? new BoxCollider { Size = new(Quarters(size), Quarters(size)) }
            : new CircleCollider { Radius = Quarters(size) };
        collider.IsTrigger = Random.Next(2) == 0;
        var holder = Add(new SceneObject($"{spawned++}", collider, new AreaListener(events)));
        holder.Transform.Position = Within(extent);
        return collider;
    }

    private void Change(int index, int extent)
    {
        var collider = colliders[index];
        // Eleven of the sixteen draws fall to the default, a nudge of at most 1 each way, so most
        // pairs last long enough to give stays.
        switch (Random.Next(16))
        {
            case 0:
                collider.SceneObject.Active = false;
                // The newcomer takes over the index, which keeps the count at 80. The old collider
                // is then missing from Meetings, so its last pairs are expected as exits.
                colliders[index] = Spawn(extent);
                break;
            case 1: collider.Transform.Position = Within(extent); break;
            case 2: collider.Offset = Within(2); break;
            // Whole factors keep every size and offset a multiple of a quarter.
            case 3: collider.Transform.LocalScale = new Vector2(Random.Next(1, 4)); break;
            default: collider.Transform.Position += Within(1); break;
        }
    }

    private void CheckQueries(int extent)
    {
        List<Collider> found = [];
        var (centre, size) = (Within(extent), Quarters(extent));
        Stage.Physics.OverlapCircle(centre, size, found);
        // A circle is passed as the square around it, from which Overlap takes the centre and
        // radius.
        Check(Rect.Around(centre, new Vector2(2 * size)), round: true);
        Stage.Physics.OverlapBox(centre, new(size, 3), found);
        Check(Rect.Around(centre, new(size, 3)), round: false);

        void Check(Rect probe, bool round) => Assert.Equal(
            colliders.Where(collider => Overlap(collider, probe, round)).Select(Name).Order(),
            found.Select(Name).Order());
    }

    /// <summary>
    /// A meeting appears twice, once from either side, as both are told of it. Requiring one
    /// trigger and one body also keeps a collider from meeting itself.
    /// </summary>
    private HashSet<(Collider, Collider)> Meetings() =>
    [
        .. from one in colliders
           from other in colliders
           where one.IsTrigger != other.IsTrigger && Overlap(one, other.Bounds, other is CircleCollider)
           select (one, other),
    ];

    /// <summary>
    /// Bounds describe a box fully only while it is not rotated, so no change made here may rotate
    /// one.
    /// </summary>
    private static bool Overlap(Collider collider, Rect other, bool round)
    {
        var own = collider.Bounds;
        return (collider is CircleCollider, round) switch
        {
            (true, true) => Reaches(own.Centre, other.Centre, (own.Width + other.Width) / 2),
            (true, false) => Reaches(own.Centre, other.ClosestPoint(own.Centre), own.Width / 2),
            (false, true) => Reaches(other.Centre, own.ClosestPoint(other.Centre), other.Width / 2),
            (false, false) => own.Overlaps(other),
        };

        // Comparing squares avoids a root that would round, and equality counts, so circles that
        // just touch do meet.
        static bool Reaches(Vector2 from, Vector2 to, float range) => (to - from).LengthSquared() <= range * range;
    }

    private static string Name(Collider collider) => collider.SceneObject.Name;

    private static IEnumerable<string> Describe(IEnumerable<(Collider Who, Collider Whom)> meetings, string what) =>
        meetings.Select(meeting => $"{Name(meeting.Who)} {what} {Name(meeting.Whom)}");
}

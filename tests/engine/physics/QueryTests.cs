/*
 * Checks collider bounds and the point, circle and ray queries of the stage's physics against
 * values worked out by hand. Most tests ask their questions without running a frame, so a query
 * must see colliders as they stand at that moment. Overlap queries fill the shared found list.
 */
namespace Nimbora.Engine.Tests;

public sealed class QueryTests : TestStage
{
    private readonly List<Collider> found = [];

    [Fact]
    public void Bounds_follow_the_offset_and_the_ancestors_placement()
    {
        var box = new BoxCollider { Size = new(2, 1), Offset = new(1, 0) };
        var circle = new CircleCollider { Radius = 1 };
        var parent = Add(new SceneObject("parent") { Transform = { Position = new(10, 0), LocalScale = new(-2, 3) } });
        parent.AddChild(new SceneObject("child", box, circle));
        // The offset of 1 is scaled by -2, which puts the box's centre at x = 8 with a size of 4
        // by 3. The circle takes the larger scale without its sign, for a radius of 3.
        Assert.Equal(new Rect(6, -1.5f, 4, 3), box.Bounds);
        Assert.Equal(new Rect(7, -3, 6, 6), circle.Bounds);

        parent.Transform.Rotation = 90;
        // Turned by 90 degrees, the box's centre moves to (10, -2) and its sides swap. The point
        // at y = -3.5 is then inside the box but beyond the circle's radius of 3.
        Assert.Equal(new Rect(8.5f, -4, 3, 4), box.Bounds);
        Stage.Physics.OverlapPoint(new(10, -3.5f), found);
        Assert.Equal([box], found);
    }

    [Fact]
    public void Pointing_prefers_the_nearest_body_on_the_layers_asked_for()
    {
        // The zone's centre is right at the point asked for, so finding the near circle shows that
        // a body goes before a trigger.
        var zone = Add(new BoxCollider { IsTrigger = true, Size = new(9, 9) });
        var far = Add(new CircleCollider(), new(0.4f, 0));
        var near = Add(new CircleCollider(), new(0.2f, 0));
        Assert.Same(near, Stage.Physics.ColliderAt(Vector2.Zero));

        near.SceneObject.Layer = 2;
        Assert.Same(far, Stage.Physics.ColliderAt(Vector2.Zero, LayerMask.All.Without(2)));
        Stage.Physics.OverlapCircle(Vector2.Zero, 1, found, LayerMask.Of(2));
        Assert.Equal([near], found);
        Assert.Same(zone, Stage.Physics.ColliderAt(new(3, 3)));
        Assert.Null(Stage.Physics.ColliderAt(new(5, 0)));
    }

    /// <summary>
    /// In the fourth case the line moves 0.6 across and 0.8 up per unit, so it meets the box's side
    /// x = 9 after 5 units, at y = 0. A start inside a collider gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 20, 0, 4f)]
    [InlineData(20, 0, 0, 0, 9f)]
    [InlineData(10, -5, 10, 5, 4f)]
    [InlineData(6, -4, 12, 4, 5f)]
    [InlineData(5, 0.5f, 5, 0.5f, 0f)]
    [InlineData(10, 0, 10, 0, 0f)]
    [InlineData(0, 0, 3.9f, 0, null)]
    [InlineData(6.5f, 0, 8, 0, null)]
    [InlineData(0, 1.1f, 20, 1.1f, null)]
    public void A_ray_stops_at_the_first_collider(float fromX, float fromY, float toX, float toY, float? distance)
    {
        Add(new CircleCollider { Radius = 1 }, new(5, 0));
        Add(new BoxCollider { Size = new(2, 2) }, new(10, 0));

        var hit = Stage.Physics.CastRay(new(fromX, fromY), new(toX, toY));
        // A miss becomes -1, which no real distance can equal.
        Assert.Equal(distance ?? -1, hit?.Distance ?? -1, tolerance: 1e-4f);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.MinValue)]
    public void A_collider_at_a_senseless_place_harms_nothing(float x)
    {
        var zone = Add(new BoxCollider { IsTrigger = true });
        var lost = Add(new CircleCollider(), new(x, x));
        RunFrames();
        Stage.Physics.OverlapCircle(Vector2.Zero, 1e6f, found);
        Assert.Equal([zone], found);

        // Once back at a sensible place, the collider must be found again.
        lost.Transform.Position = Vector2.Zero;
        Assert.Same(lost, Stage.Physics.ColliderAt(Vector2.Zero));
    }
}

/*
 * Draws sprites, tiles, sliced panels and text onto surfaces that record quads, and checks the
 * quads instead of pixels. The class is itself a TestStage, so tests add components straight to
 * it, and Paint returns the quads of a newly drawn frame. Calling Paint before and after a change
 * shows what the change did.
 */
namespace Nimbora.Engine.Tests;

public class DrawingTests : TestStage
{
    private static readonly Sprite Block = new("block", new HeadlessSurface(16, 16), new(0, 0, 16, 16));

    [Fact]
    public void A_camera_draws_what_it_sees_by_sorting_layer_then_order_then_age()
    {
        Add(new Camera { Layers = LayerMask.All.Without(3) });
        Show(4, SortingLayer.Labels, -900);
        Show(2, SortingLayer.Entities, 5);
        Show(3, SortingLayer.Entities, 5);
        Show(1, SortingLayer.Entities, -5);
        Show(0, SortingLayer.Ground, 900);
        // The four marked 9 must not appear: one is out of view, one on the layer the camera
        // leaves out, one disabled and one veiled.
        Show(9).Transform.Position = new Vector2(50, 0);
        Show(9).SceneObject.Layer = 3;
        Show(9).Enabled = false;
        Show(9).IsVeiled = true;

        Assert.Equal([0f, 1, 2, 3, 4], Paint().Select(quad => quad.Tint.R));

        // The mark is stored as the red of the tint, so a quad tells which sprite it came from;
        // marks 0 to 4 are the expected drawing order.
        SpriteRenderer Show(int mark, SortingLayer layer = default, int order = 0) => Add(new SpriteRenderer
        {
            Sprite = Block,
            Tint = new(mark, 0, 0),
            SortingLayer = layer,
            SortingOrder = order,
        });
    }

    [Theory]
    [InlineData(3.33f)]
    [InlineData(6)]
    [InlineData(7)]
    public void Tiles_cover_the_view_without_seams_and_only_slide_as_the_camera_moves(float size)
    {
        var camera = Add(new Camera { Size = size }, new Vector2(50.3f, 50.7f));
        var (ground, tile) = (Add(new Tilemap(100, 100)), new PlainTile(Block));
        for (var i = 0; i < 100 * 100; i++)
            ground.Place(new Cell(i % 100, i / 100), tile);

        var before = Paint();
        camera.Transform.Position += new Vector2(0.013f, 0.017f);

        // Of 10,000 tiles at most 432 may be drawn, so those out of view have to be skipped.
        Assert.InRange(before.Count, 1, 27 * 16);
        // The visible parts must add up to the whole screen exactly: a gap would lower the sum and
        // an overlap raise it.
        Assert.Equal(1280 * 720, before.Select(quad => OnScreen(quad.Area)).Sum(seen => seen.X * seen.Y));
        // One distinct shift means all tiles moved together; tiles rounded separately would give
        // several.
        Assert.Single(before.Zip(Paint(), (old, now) => now.Area.Max - old.Area.Max).Distinct());

        static Vector2 OnScreen(Rect area) => Vector2.Min(area.Max, new(1280, 720)) - Vector2.Max(area.Min, default);
    }

    [Theory]
    [InlineData(SliceFill.Stretch, 50, 9)]
    [InlineData(SliceFill.Tile, 50, 25)]
    [InlineData(SliceFill.Tile, 8, 4)]
    public void Nine_slices_cover_their_area_exactly(SliceFill fill, float side, int pieces)
    {
        var surface = new HeadlessSurface(100, 100);
        surface.DrawSliced(Block with { Border = new Insets(4) }, new Rect(3, 5, side, side), 2, Color.White, fill);

        // Corners take 4 × 2 = 8 pixels. At side 50 the middle is 34 long and a tile 16, so it
        // needs three pieces, and 5 × 5 = 25. At side 8 the corners alone fill the area, leaving
        // 4.
        Assert.Equal(pieces, surface.Quads.Count);
        Assert.Equal(side * side, surface.Quads.Sum(quad => quad.Area.Width * quad.Area.Height));
    }

    [Fact]
    public void A_world_text_keeps_its_bounds_and_is_set_anew_at_each_zoom()
    {
        var camera = Add(new Camera { Size = 6 });
        var text = Add(new WorldText { Text = "Hero", FontSize = 0.4f });
        Assert.Equal("Hero", Fonts.Read(Paint()));

        camera.Size = 3;

        // One texel per pixel after zooming in: the glyphs are made at the new size, not enlarged.
        Assert.All(Paint(), glyph => Assert.Equal(glyph.Texels.Width, glyph.Area.Width, 0.01f));
        Assert.Equal(0.8f, text.Bounds.Width, 0.01f);
    }

    [Theory]
    [InlineData("nowhere/coin", "sprites/nowhere.json: the file is missing")]
    [InlineData("icons/nothing", "sprites/icons.json: there is no sprite named 'nothing'")]
    public void A_missing_sprite_is_reported_with_its_file(string path, string complaint) =>
        Assert.Equal(complaint, Assert.Throws<ContentException>(() => Stage.Resources.LoadSprite(path)).Message);
}

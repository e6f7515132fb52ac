/*
 * Fills a stage with the scene that the frame benchmark draws: a camera, a tilemap and a crowd of
 * sprites. Start draws places and tiles from a generator with a fixed seed, so each run shows the
 * same picture. The camera and the walkers all move by Circling, which depends on the clock alone
 * and needs no path finding. Image gives the picture file behind the same atlas, for the bare loop
 * to draw from.
 */
using Nimbora.Game;

namespace Nimbora.Bench;

/// <summary>A crowd that mills about on a large map, some with names, under a camera that never rests.</summary>
internal static class BusyScene
{
    public const int Walkers = 600;
    public const int Names = 40;

    private const string AtlasName = "icons";
    private const int MapSide = 256;

    private static readonly Vector2 Middle = new(MapSide / 2);

    public static ImageFile Image(Stage stage) => stage.Resources.Load<ImageFile>($"{Atlas.Folder}/{AtlasName}");

    public static void Start(Stage stage)
    {
        var (scene, random) = (stage.Scenes.Active, new Random(1));
        // Keeps the sprites that are exactly one unit wide and high, so that each fills a cell of
        // the ground. At least one has to remain, since walkers and ground both pick from this
        // array.
        var sprites = stage.Resources.LoadAtlas(AtlasName).Sprites
            .Where(sprite => sprite.PixelSize == new Vector2(Sprite.PixelsPerUnit))
            .ToArray();
        scene.Add(new SceneObject("Camera", new Camera { Size = 6 }, new Circling(Middle, phase: 0)));
        scene.Add(new SceneObject("Ground", Ground(sprites, random)));

        for (var i = 0; i < Walkers; i++)
        {
            var look = new SpriteRenderer { Sprite = sprites[i % sprites.Length], FlipX = i % 2 == 0 };
            // The crowd stays around the middle, where the camera circles, though the ground
            // reaches much further.
            var home = Middle + new Vector2(random.Between(-9, 9), random.Between(-4.5f, 4.5f));
            var walker = new SceneObject(
                "Walker", look, new Circling(home, phase: i), new SortByDepth { render = look });
            if (i < Names)
            {
                var name = new WorldText { Text = $"Hoplite {i}", Bold = true, Outline = Color.Black };
                walker.AddChild(new SceneObject("Name", name) { Transform = { LocalPosition = new(0, 0.8f) } });
            }

            scene.Add(walker);
        }
    }

    private static Tilemap Ground(Sprite[] sprites, Random random)
    {
        // One tile is made for each sprite and shared by all the cells that show it.
        var tiles = Array.ConvertAll(sprites, sprite => new PlainTile(sprite));
        var ground = new Tilemap(MapSide, MapSide);
        // Goes row by row: 257 becomes the cell (1, 1).
        for (var i = 0; i < MapSide * MapSide; i++)
            ground.Place(new Cell(i % MapSide, i / MapSide), tiles[random.Next(tiles.Length)]);
        return ground;
    }

    private sealed class Circling(Vector2 centre, float phase) : Component
    {
        protected override void FrameUpdate()
        {
            // The circle has a radius of half a unit, and a turn takes 2π of clock time. The
            // walkers' phases are whole radians, so they do not move in step.
            var (sin, cos) = MathF.SinCos((float)Clock.Time + phase);
            Transform.Position = centre + new Vector2(cos, sin) / 2;
        }
    }
}

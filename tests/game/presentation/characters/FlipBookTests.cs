/*
 * Checks that sprite animations turn their pages at the right frame, using a quarter-second frame
 * and half a second per page. Watch records the page shown after each of nine frames, with -1 for
 * none of the pages.
 */
namespace Nimbora.Game.Tests;

public sealed class FlipBookTests : IDisposable
{
    private readonly TestStage world = new() { FrameTime = 0.25 };

    private Sprite[] Pages => [.. world.Stage.Resources.LoadAtlas("icons").Sprites.Take(2)];

    /// <summary>
    /// The time must be exceeded, not just reached: 0.25 and 0.5 do nothing, 0.75 turns the page
    /// and counting restarts from zero, hence three frames per page.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { -1, -1, 0, 0, 0, 1, 1, 1, 0 })]
    [InlineData(false, new[] { -1, -1, 0, 0, 0, 1, 1, 1, 1 })]
    public void A_sprite_turns_its_page_once_the_time_is_exceeded(bool loop, int[] pages)
    {
        var renderer = new SpriteRenderer();
        var book = world.Add(
            new SimpleAnimator { spriteArray = Pages, spriteRenderer = renderer, timePerFrame = 0.5f, loop = loop });

        Assert.Equal(pages, Watch(() => renderer.Sprite));
        Assert.Equal(loop, book.Enabled);
    }

    [Fact]
    public void An_image_goes_round_at_its_speed()
    {
        var image = new Image();
        world.Add(new FrameAnim { image = image, sprites = Pages, speed = 2 });

        Assert.Equal([-1, -1, 0, 0, 0, 1, 1, 1, 0], Watch(() => image.Sprite));
    }

    public void Dispose() => world.Dispose();

    private int[] Watch(Func<Sprite?> shown) => [.. Enumerable.Range(0, 9).Select(_ =>
    {
        world.RunFrames();
        return Array.IndexOf(Pages, shown());
    })];
}

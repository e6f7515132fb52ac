/*
 * Checks small, unrelated visual and sound helpers, one test for each. The tests share only a
 * stage and a helper that builds a scroll view; each adds its component, runs some time and reads
 * the object that the component drives. Expected values follow from the settings given in the
 * test, so changing a delay or speed means working them out again.
 */
namespace Nimbora.Game.Tests;

public sealed class SmallEffectTests : IDisposable
{
    private readonly TestStage test = new();

    /// <summary>
    /// The selected entry sits in the middle, so at either end of the list one outer row is empty.
    /// Half way down four entries lies between b and c, and b is taken.
    /// </summary>
    [Theory]
    [InlineData(1, ",a,b")]
    [InlineData(0.5f, "a,b,c")]
    [InlineData(0, "c,d,")]
    public void A_picker_shows_the_selected_entry_in_its_highlighted_middle_row(float position, string shown)
    {
        var view = AddScrollView();
        Label[] rows = [new(), new(), new()];
        test.Add(new visualRectEffect
        {
            strings = ["a", "b", "c", "d"],
            texts = rows,
            transforms = [.. rows.Select(row => test.Add(row).Widget)],
            rect = view,
            content = view.Content,
            effectCurve = Curve.Straight((0, 1), (0.5f, 0), (1, 0.5f)),
            minAlpha = 0,
        });
        test.RunFrames();
        view.VerticalPosition = position;
        test.RunFrames();

        Assert.Equal(shown, string.Join(',', rows.Select(row => row.Text)));
        // Alpha is one minus the curve: the top row reads 1 and vanishes, the bottom row reads 0.5
        // and stays half visible. The middle row is coloured as the selection.
        Assert.Equal([new(1, 1, 1, 0), Color.Red, new(1, 1, 1, 0.5f)], rows.Select(row => row.Color));
    }

    [Fact]
    public void A_background_pans_half_its_way_to_either_side_of_where_it_started()
    {
        var view = AddScrollView();
        var background = new SceneObject("Background") { Transform = { Position = new(3, 100) } }.Transform;
        test.Add(new ScrollViewPanning { rect = view, transformToMove = background, speed = 40 });
        test.RunFrames();
        // The offset is (position - 0.5) * speed from the starting height: the view starts at the
        // top, so 100 + 0.5 * 40 = 120, and at the bottom 100 - 20 = 80. Measuring from the start
        // keeps offsets from adding up.
        Assert.Equal(new(3, 120), background.Position);

        view.VerticalPosition = 0;
        test.RunFrames();
        Assert.Equal(new(3, 80), background.Position);
    }

    [Fact]
    public void A_flip_book_waits_before_its_first_sprite_and_starts_over_after_its_last()
    {
        Sprite[] sprites = [.. test.Stage.Resources.LoadAtlas("ui").Sprites.Take(2)];
        var image = new Image();
        test.Add(new SimpleUIAnimator { image = image, spriteArray = sprites });
        foreach (var expected in new[] { null, sprites[0], sprites[1], sprites[0] })
        {
            // Checked before time runs, so the first round sees the image still empty.
            Assert.Same(expected, image.Sprite);
            test.RunFor(1.1);
        }
    }

    [Fact]
    public void The_frame_rate_label_tells_the_rate_or_that_time_is_not_running_as_usual()
    {
        var counter = test.Add(new FPS());
        test.RunFor(0.2);
        Assert.Equal("FPS :50", counter.SceneObject.FindInChildren<Label>()!.Text);

        // Half speed already counts as a pause, not only a full stop.
        test.Stage.Clock.TimeScale = 0.5f;
        test.RunFor(1);
        Assert.Equal("Pause", counter.label);

        test.Stage.Clock.TimeScale = 1;
        test.RunUntil(() => counter.label == "FPS :50", withinSeconds: 1);
    }

    [Fact]
    public void A_floating_text_holds_then_fades_and_is_destroyed()
    {
        var text = new WorldText { Color = Color.Red with { A = 0.8f } };
        var fade = new TextMeshFadeAlpha { textMesh = text, delay = 1, duration = 2 };
        test.Add(new SceneObject("Damage", text, fade, new DestroyAfter { time = 3 }));
        test.RunFor(1);
        Assert.Equal(0.8f, text.Color.A);

        test.RunFor(1);
        // One second into a two-second fade leaves half of the starting 0.8, so the fade scales
        // the text's own alpha instead of starting from 1.
        Assert.Equal(0.4f, text.Color.A, 0.02f);
        test.RunUntil(() => text.IsDestroyed, withinSeconds: 1.1);
    }

    [Fact]
    public void The_flash_starts_hidden_and_follows_its_activator()
    {
        var flash = test.Add(new SceneObject("Flash"));
        test.Add(new FlashController { flash = flash });
        // Without an activator on the stage the controller hides the flash.
        test.RunFrames();
        Assert.False(flash.Active);

        test.Add(new FlashActivator { activate = true });
        test.RunFrames();
        Assert.True(flash.Active);
    }

    [Fact]
    public void An_interface_sound_cuts_off_the_one_before()
    {
        var clips = test.Stage.Resources.LoadAll<AudioClip>("audio/effects");
        test.Add(FxSourceController.Build());
        FxSourceController.ChangeAndPlay(clips[0]);
        test.Add(new SoundManager { buttonActionArray = [new("first", clips[1])] }).PlayButtonAuto();
        // Both clips were started, but only the later one still plays.
        Assert.Equal([(clips[0], false), (clips[1], true)], test.Sound.Played.Select(v => (v.Clip, v.IsPlaying)));
    }

    public void Dispose() => test.Dispose();

    /// <summary>
    /// The content is three times as tall as its window, which gives the view something to scroll.
    /// It is both assigned to the view and added as a child before the whole tree joins the stage.
    /// </summary>
    private ScrollView AddScrollView()
    {
        var content = new Widget { Anchor = Anchor.TopEdge, Height = 300 };
        var view = new ScrollView { Content = content };
        var window = new SceneObject("View", new Widget { Size = new(100) }, view);
        window.AddChild(new SceneObject("Content", content));
        test.Add(window);
        return view;
    }
}

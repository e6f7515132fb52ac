/*
 * Checks the timing and the look of the animated parts of the interface: craft and merge bursts,
 * level and zone banners, and the quill on a quest's cover. A test shows a part on the inherited
 * stage, starts it, advances time in small steps and reads transforms, sizes and colours. Where a
 * value follows a curve, the expected one is computed from the animation's own timer, so it does
 * not depend on how the steps add up.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game.Tests;

public sealed class InterfaceAnimationTests : InterfaceStage
{
    /// <summary>
    /// Seconds from the start of each animation until it hides itself.
    /// </summary>
    public static TheoryData<string, double> Lengths => new()
    {
        { "craft", 3.3 },
        { "merge", 4 },
        { "level", 3.5 },
        { "zone", 4 },
    };

    [Theory]
    [MemberData(nameof(Lengths))]
    public void Each_animation_hides_its_object_at_its_end_and_plays_whole_again(string kind, double seconds)
    {
        var (animation, play) = Make(kind);
        // The second run shows that nothing is left over from the first. Each run looks 0.06
        // seconds before the end and 0.04 after it, where a timer of -1 marks the animation as at
        // rest.
        for (var run = 0; run < 2; run++)
        {
            play();
            RunFor(seconds - 0.06);
            Assert.True(animation.SceneObject.Active);
            RunFor(0.1);
            Assert.Equal((false, false, -1f), (animation.SceneObject.Active, animation.anim, animation.timer));
        }
    }

    /// <summary>
    /// The merge emblem turns by 450, a full turn and a quarter, and the rotation is compared
    /// without being wrapped to 360.
    /// </summary>
    [Theory]
    [InlineData("craft", 360)]
    [InlineData("merge", 450)]
    public void A_burst_turns_its_emblem_in_before_a_halo_and_a_shade_and_holds_there(string kind, float turn)
    {
        var (animation, play) = Make(kind);
        var burst = (ResultBurst)animation;
        play();
        RunFrames();
        // After the first frame the emblem has barely begun to grow; it reaches full scale later,
        // together with the halo at 2 and the shade at 0.4.
        Assert.True(Emblem(burst).LocalScale.X < 0.1f);

        RunFor(0.96);
        Assert.Equal(turn, Emblem(burst).LocalRotation, 0.5f);
        RunFor(0.5);
        Assert.Equal((Vector2.One, new Vector2(2)), (Emblem(burst).LocalScale, burst.lightGO.Transform.LocalScale));
        Assert.Equal(0.4f, burst.backImg.Color.A, 0.001f);
    }

    [Fact]
    public void The_level_banner_lets_its_bands_down_at_its_full_size_while_its_wings_beat()
    {
        var notice = Show(new UISmoothPopup(PopupType.LevelPopup));
        var banner = notice.panel.Get<LevelUpAnim>();
        // Read before the banner plays, because the bands should grow in height and keep this
        // width.
        var width = banner.band.Width;
        notice.Show("7");
        RunFor(0.5);
        Assert.Equal((0f, 0f), (banner.band.Height, banner.band2.Height));

        RunFor(1);
        var timer = banner.timer;
        // A scale of 0.8 is the banner's full size. The bands were still closed at 0.5 seconds and
        // open toward a height of 200, while the wings swing by up to 4 to either side as mirror
        // images.
        Assert.Equal(new Vector2(0.8f, 0.8f), notice.panel.Transform.LocalScale);
        Assert.Equal(new Vector2(width, Curve.EaseOut.At(timer) * 200), banner.band2.Size);
        Assert.Equal(MathF.Sin(timer * 6) * 4, banner.wing1.Transform.LocalRotation, 0.001f);
        Assert.Equal(-banner.wing1.Transform.LocalRotation, banner.wing2.Transform.LocalRotation);
        Assert.Equal("7", notice.messageText.Text);
    }

    [Fact]
    public void A_zone_shown_while_the_banner_runs_only_changes_its_name()
    {
        var notice = Show(new UISmoothPopup(PopupType.ZonePopup));
        var banner = notice.panel.Get<ZoneAnim>();
        notice.Show("Corvian Field");
        RunFor(1.2);
        Assert.Equal((1f, new Vector2(0, 89.3f)), (banner.main.FillAmount, banner.mainTrans.LocalPosition));
        Assert.Equal((new Vector2(-104, 89.5f), new Vector2(104, 89.5f)),
            (banner.border1.LocalPosition, banner.border2.LocalPosition));
        Assert.Equal(new Color(0.2f, 0.2f, 0.2f, Curve.EaseInOut.At(banner.timer)), notice.messageText.Color);

        var timer = banner.timer;
        notice.Show("Cave");
        RunFrames();
        Assert.Equal("Cave", notice.messageText.Text);
        // The timer moves on by one frame of 0.02, so the second name did not restart the banner.
        Assert.Equal(timer + 0.02f, banner.timer, 0.0001f);
        // 1.2 + 0.02 + 2.72 = 3.94, just short of the 4 seconds counted from the first name. The
        // next 0.1 passes them.
        RunFor(2.72);
        Assert.True(notice.panel.Active);
        RunFor(0.1);
        Assert.False(notice.panel.Active);
    }

    [Fact]
    public void The_quill_writes_six_lines_on_a_quests_cover_then_starts_over_and_goes_on_where_it_stopped()
    {
        var details = Show(new QuestDetails(Paragraph("Choose a quest").SceneObject, Button("Accept")));
        var quill = details.cover.FindInChildren<QuestAnim>()!;
        RunFrames();
        var start = quill.startPos;

        // Each line from its start, and over the end of the page to the first again.
        for (var line = 1; line <= 7; line++)
        {
            // LineAt runs from 0 to 5, so the seventh round expects 1 again, after the wrap to 0
            // in the sixth.
            RunUntil(() => quill.LineAt == line % 6);
            RunFor(1);
            // The quill moves 20 to the right in a second, and each line lies 10 below the last.
            // The 1.4 leaves room for its strokes up and down.
            Assert.Equal(start.X + 20, quill.Quill.LocalPosition.X, 0.5f);
            Assert.InRange(quill.Quill.LocalPosition.Y - (start.Y - 10 * (line % 6)), -1.4f, 1.4f);
        }

        RunFor(0.5);
        details.Covered = false;
        Assert.Equal(start, quill.Quill.LocalPosition);
        details.Covered = true;
        RunFor(1);
        Assert.Equal(1, quill.LineAt);
        Assert.Equal(start.X + 20, quill.Quill.LocalPosition.X, 0.01f);
    }

    private static Transform Emblem(ResultBurst burst) =>
        burst.SceneObject.SelfAndDescendants().Single(part => part.Name == "Emblem").Transform;

    private (AnimationBehaviour Animation, Action Play) Make(string kind)
    {
        // The banners are started through their notice, which also sets the text, while the bursts
        // lie over a window and are played directly. Both come back as one pair, so a test can
        // treat them alike.
        if (kind is "level" or "zone")
        {
            var notice = Show(new UISmoothPopup(kind == "level" ? PopupType.LevelPopup : PopupType.ZonePopup));
            return (notice.panel.Get<AnimationBehaviour>(), () => notice.Show("2"));
        }

        var window = Layer("Window");
        ResultBurst burst = kind == "craft" ? CraftAnim.Over(window) : MergeAnim.Over(window);
        Show(window);
        return (burst, () => burst.Play(null));
    }
}

/*
 * Exercises the blocking popup for messages and questions, and the passing notices, on a stage
 * without a server. A test shows one of them, drives it by clicks or by letting time run, and then
 * reads its text and whether its panel is active. The actions given as answers write to one list,
 * which tells afterwards which of them ran.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game.Tests;

public sealed class PopupTests : InterfaceStage
{
    private readonly List<string> done = [];

    [Theory]
    [InlineData(false, "First")]
    [InlineData(true, "Second")]
    public void A_message_replaces_an_open_one_only_if_it_may(bool allowOverride, string shown)
    {
        var popup = Show(new UIPopup());
        LocalizationSystem.localizationLines["first"] = "First";

        // The text is looked up in the localization lines by its key, so "first" shows as "First",
        // while "Second", which has no line here, shows as it is. When the second call is refused,
        // the last logged line still names the first message.
        UIPopup.singleton!.Show("first", allowOverride: false);
        UIPopup.singleton.Show("Second", allowOverride);

        Assert.Equal(shown, popup.messageText.Text);
        Assert.Equal($"Asked to show : {shown}", Log.Lines(LogLevel.Info)[^1]);
        Click(popup.normalButton);
        Assert.False(popup.panel.Active);
    }

    [Fact]
    public void A_question_that_may_not_replace_adds_its_text_and_leaves_the_answers_alone()
    {
        var popup = Show(new UIPopup());

        popup.Show("Leave", () => done.Add("left"), "Yes", "No", replace: false);
        // The panel is open by now, so the text is joined to the first with a full stop and a line
        // break, while the labels and the action of "Leave" stay.
        popup.Show("Sell", () => done.Add("sold"), "Accept!", "Cancel", replace: false);
        Click(popup.butValid);

        Assert.Equal("Leave.\nSell", popup.messageText.Text);
        Assert.Equal("Yes", popup.butValid.SceneObject.FindInChildren<Label>()!.Text);
        Assert.Equal(["left"], done);
        Assert.False(popup.panel.Active);
    }

    [Fact]
    public void An_answer_may_ask_the_next_question_which_inherits_no_action()
    {
        var popup = Show(new UIPopup());
        popup.Show("Join?", () => done.Add("joined"), AskAgain, "Yes", "No");

        Click(popup.butCancel);
        Assert.Equal(("Really?", true), (popup.messageText.Text, popup.panel.Active));
        // Had the second question kept AskAgain as its cancel action, this click would open the
        // panel once more.
        Click(popup.butCancel);

        Assert.False(popup.panel.Active);
        Assert.Empty(done);

        void AskAgain() => popup.Show("Really?", () => done.Add("really"), "Yes", "No", replace: false);
    }

    [Fact]
    public void Nothing_beneath_an_open_popup_can_be_clicked()
    {
        var button = Show(Button("Beneath").At(Anchor.TopLeft).Doing(() => done.Add("clicked")));
        Show(new UIPopup()).Show("Wait", allowOverride: true);

        Click(button);

        Assert.Empty(done);
    }

    /// <summary>
    /// The timers run about two seconds. "One" starts one at 0, its repeat at 1 adds neither text
    /// nor timer, and "Two" starts another at 1.5. The first hides the panel at 2, and that of
    /// "Two" hides "Three" at 3.5, only a second after it was shown at 2.5.
    /// </summary>
    [Fact]
    public void Notices_share_the_panel_and_the_first_timer_to_run_out_hides_it()
    {
        var notice = Show(new UISmoothPopup(PopupType.Popup));

        UISmoothPopup.Singleton!.Show("One");
        RunFor(1);
        notice.Show("One");
        RunFor(0.5);
        notice.Show("Two");
        Assert.Equal("One\nTwo", notice.messageText.Text);
        RunFor(0.6);
        Assert.False(notice.panel.Active);

        RunFor(0.4);
        notice.Show("Three");
        RunFor(0.9);
        Assert.Equal(("Three", true), (notice.messageText.Text, notice.panel.Active));
        RunFor(0.2);
        Assert.False(notice.panel.Active);
    }

    [Fact]
    public void An_animated_notice_shows_the_latest_text_until_its_animation_hides_it()
    {
        var notice = Show(new UISmoothPopup(PopupType.ZonePopup));

        UISmoothPopup.SingleZone!.Show("Field");
        notice.Show("Harbour");
        // Three seconds outlast the timer of a plain notice, so the panel being active shows that
        // no such timer hides this kind.
        RunFor(3);

        Assert.Equal(("Harbour", true), (notice.messageText.Text, notice.panel.Active));
        Assert.Null(UISmoothPopup.SingleLevel);
    }

    [Fact]
    public void A_notice_of_no_known_kind_is_refused()
    {
        // The cast yields a value with no kind behind it, and the exception is expected in the log
        // as an error.
        Show(new UISmoothPopup((PopupType)3));

        Log.Expect(LogLevel.Error, nameof(ArgumentOutOfRangeException));
    }
}

/*
 * Shows layouts on a test stage, clicks them by screen position and checks the sizes, texts and
 * states that result. Show and Click come from the base class and run frames themselves, so the
 * tests need no waiting of their own.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game.Tests;

public sealed class LayoutsTests : InterfaceStage
{
    [Theory]
    [InlineData(DeviceType.Phone, 844, 390)]
    [InlineData(DeviceType.Tablet, 1024, 768)]
    public void Every_control_is_large_enough_for_a_finger(DeviceType device, int width, int height)
    {
        (Theme.Device, Screen.Resolution) = (device, new(width, height));
        var window = Show(MovableWindow("All", Anchor.Centre,
            Row(0, Button("A"), IconButton("icons/map"), SmallButton("icons/plus")),
            Row(0, InputField(), Toggle(""), Slider()),
            Tabs(("C", ScrollView(100, Column(0, RowButton(Label("D")), Grid(2, Slot()), Slot())).SceneObject))));

        // Taking the shorter side makes 44 the least for both width and height.
        Assert.All(window.FindAllInChildren<Control>().Where(control => control.IsUsable), control =>
            Assert.True(Math.Min(control.Widget.ScreenRect.Width, control.Widget.ScreenRect.Height) >= 44));
    }

    [Fact]
    public void A_tab_shows_its_page_alone_and_clicks()
    {
        // Added before the click, because the test ends by counting the sounds played.
        Add(FxSourceController.Build());
        var tabs = Show(Tabs(("Buy", Column(0)), ("Sell", Column(0))).At(Anchor.Centre));

        Click(tabs.Tabs[1].Button);

        Assert.Equal([false, true], tabs.Tabs.Select(tab => tab.Page.Active));
        Assert.Single(Sound.Played);
    }

    [Fact]
    public void An_attribute_row_counts_spent_points_as_levels()
    {
        var (row, presses) = (Show(new UiStateLine("Health").At(Anchor.Centre)), 0);
        var health = new LinearInt { baseValue = 100, bonusPerLevel = 10 };

        // Level 10 gives 100 + 9 * 10 = 190. The button is disabled, so this click must not add
        // its 100.
        row.SetValues(0, health, level: 10, bonus: 0, () => presses += 100, canUse: false);
        Click(row.addStat);
        Assert.Equal(("Health", "190"), (row.nameText.Text, row.currentVal.Text));

        row.SetValues(3, health, level: 10, bonus: 5, () => presses++, canUse: true);
        Click(row.addStat);
        // Three spent points count as three more levels, 190 + 30 = 220, and the maximum of 290 is
        // the value at level 20. The bonus of 5 is only shown beside the value.
        Assert.Equal(("Health(+3)", "220(+5)", "290"), (row.nameText.Text, row.currentVal.Text, row.maxVal.Text));
        // The slider leaves the bonus out. One press in total proves that the second callback
        // replaced the first, which would have added 100.
        Assert.Equal((220f / 290, 1), (row.slider.Value, presses));

        row.SetValuesStatic(health, level: 1, bonus: 0);
        Assert.Equal(("100", 1, false), (row.currentVal.Text, row.slider.Value, row.maxVal.SceneObject.Active));
    }

    [Fact]
    public void An_attribute_rows_bonus_is_shown_to_three_decimals_as_its_values_are()
    {
        var row = Show(new UiStateLine("Critical chance").At(Anchor.Centre));

        // Two bonuses of 0.02 and 0.03 add up to 0.049999997 in single precision.
        row.SetCurrent("0.09", 0.02f + 0.03f);

        Assert.Equal("0.09(+0.05)", row.currentVal.Text);
    }
}

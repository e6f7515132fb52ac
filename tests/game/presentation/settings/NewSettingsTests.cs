/*
 * Exercises the paged settings screen against a stage holding canvases, camera, controls and
 * stored preferences. LoadPages returns the screen already open; a test then picks a page with
 * SetPage, works its widgets, and checks both the live effect and the stored value. The class
 * itself is a computer stage, and tests for other devices open a DeviceStage of their own.
 */
namespace Nimbora.Game.Tests;

public sealed class NewSettingsTests : SettingsStage
{
    public NewSettingsTests()
        : base(DeviceType.Computer)
    {
    }

    [Theory]
    [InlineData(DeviceType.Tablet, 0.6f, 0.8f, 7, true)]
    [InlineData(DeviceType.Phone, 1, 1, 6, false)]
    [InlineData(DeviceType.Computer, 1, 1, 7, true)]
    public void A_first_run_stores_what_suits_the_device(
        DeviceType device, float inGame, float panels, float camera, bool tap)
    {
        using var stage = new DeviceStage(device);
        // A canvas factor other than 1 shows that the stored scale multiplies it: on a tablet, 2 *
        // 0.6 gives 1.2.
        stage.InGame.ScaleFactor = 2;

        stage.LoadPages();

        var stored = stage.Stored;
        Assert.Equal(
            (inGame, panels, camera, tap, true),
            (stored.GetFloat(StoredSettings.InGameScale, 0), stored.GetFloat(StoredSettings.PanelScale, 0),
                stored.GetFloat(StoredSettings.CameraSize, 0), stage.Controls.useTapMovement,
                stored.GetInt(StoredSettings.HasSavedData, 0) == 1));
        Assert.Equal((2 * inGame, camera), (stage.InGame.ScaleFactor, stage.Camera.size));
    }

    [Theory]
    [InlineData(1.005f, false)]
    [InlineData(0.995f, false)]
    [InlineData(1.02f, true)]
    public void The_warning_shows_once_the_window_scale_is_a_hundredth_off(float scale, bool warned)
    {
        var screen = LoadPages();
        var view = Page<VisualPage>(screen);
        screen.SetPage(2);

        view.uiFactor.Value = scale;

        // The scale is stored and applied whether or not the warning shows. 1.005 is off by 0.005
        // and stays silent, while 1.02 is off by 0.02 and warns.
        Assert.Equal((warned, scale), (view.warningText.Active, Stored.GetFloat(StoredSettings.PanelScale, 0)));
        Assert.Equal(scale, Panels.ScaleFactor, 4);
    }

    [Fact]
    public void Choosing_a_page_twice_binds_each_option_once_and_the_choice_is_stored()
    {
        var screen = LoadPages();
        screen.SetPage(3);
        // If the second choice bound the options again, one click would flip each of them twice
        // and leave it unchanged.
        screen.SetPage(3);
        var controls = Page<GameplayPage>(screen);

        controls.showChatBubbles.Click();
        controls.extraHealthBar.Click();

        Assert.Equal((false, true), (Controls.showBubbles, Controls.useExtraHealthBar));
        Assert.Equal((0, 1), (Stored.GetInt(StoredSettings.ShowBubbles, -1), Stored.GetInt(StoredSettings.UseExtraHealthBar, -1)));
        Assert.True(screen.pages[3].pageObj.Active && !screen.pages[1].pageObj.Active);
        Assert.False(screen.gameplaySettings.Interactable);
    }

    [Fact]
    public void A_closed_screen_opens_again_on_its_first_page()
    {
        var screen = LoadPages();
        screen.SetPage(1);

        // The screen is open after loading, so the first toggle closes it and the second opens it.
        screen.Toggle();
        screen.Toggle();
        RunFrames();

        Assert.True(screen.pages[0].pageObj.Active && !screen.pages[1].pageObj.Active);
    }

    [Fact]
    public void Movement_is_chosen_on_touch_devices_and_found_again_after_a_restart()
    {
        var file = Path.Combine(Path.GetTempPath(), $"settings-{Guid.NewGuid():N}.json");
        try
        {
            // This stage must be disposed before the next one opens the same file, which stands
            // for the restart; hence the inner block.
            using (var phone = new DeviceStage(DeviceType.Phone, new PreferenceStore(file, new TestLog())))
            {
                var screen = phone.LoadPages();
                screen.SetPage(3);
                var controls = Page<GameplayPage>(screen);
                controls.movementType.Click();
                Assert.True(phone.Controls.useTapMovement);
                Assert.Equal("Tap Movement", controls.movementTypeText.Text);
            }

            // Disposed at the end of the try block, and so before the finally clause deletes the
            // file.
            using var again = new DeviceStage(DeviceType.Phone, new PreferenceStore(file, new TestLog()));
            again.LoadPages();
            Assert.True(again.Controls.useTapMovement);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void A_key_row_waits_for_the_next_key_and_binds_it()
    {
        var screen = LoadPages();
        screen.SetPage(3);
        var content = Page<GameplayPage>(screen).bindingButtonContent;
        // The row is found by its caption; its last label is the one that shows the bound key.
        var row = content.Children.First(child => child.FindAllInChildren<Label>().Any(label => label.Text == "Skill bar 1"));
        var text = row.FindAllInChildren<Label>().Last();
        Assert.Equal(KeyMapping.GetKeys().Count, content.Children.Count);

        row.FindInChildren<Button>()!.Click();
        RunFrames();
        Assert.Equal(KeyCapture.Waiting, text.Text);

        this.Press(Key.F1);
        RunFrames();
        // A binding is looked up by its default key, so asking for Alpha1 now gives F1.
        Assert.Equal(("F1", Key.F1), (text.Text, KeyMapping.GetSpecialKeyCode(Key.Alpha1)));
    }

    /// <summary>A stage of its own, for a device other than the class's.</summary>
    private sealed class DeviceStage(DeviceType device, PreferenceStore? preferences = null)
        : SettingsStage(device, preferences);
}

/*
 * Exercises the single settings panel, alone and beside the paged screen, which shares its
 * canvases, stored preferences and volumes. LoadPanel shows the panel and loads it without opening
 * it, so tests that need it open call Toggle or play the menu animation. The risks covered are
 * those of shared state: scaling a canvas twice, overwriting what the other screen stored, and
 * keys or animations that are still pending when something else happens.
 */
namespace Nimbora.Game.Tests;

public sealed class SettingsPanelTests : SettingsStage
{
    [Fact]
    public void Moving_a_scale_slider_again_and_again_scales_the_canvas_from_its_own_factor()
    {
        Panels.ScaleFactor = 2;
        var panel = LoadPanel();

        foreach (var scale in (ReadOnlySpan<float>)[1.2f, 1.3f, 0.8f])
            panel.panelScaleUiSlider.Value = scale;
        panel.igScaleUiSlider.Value = 1.2f;
        panel.igScaleUiSlider.Value = 1.1f;

        // Each move starts from the canvas's own factor, and the last one counts: 2 * 0.8 = 1.6.
        // Building on the previous result would give 2 * 1.2 * 1.3 * 0.8, about 2.5.
        Assert.Equal((1.6f, 1.1f), (Panels.ScaleFactor, InGame.ScaleFactor));
        Assert.Equal(2, Controls.PanelCanvasFactor);
    }

    [Theory]
    [InlineData(DeviceType.Phone)]
    [InlineData(DeviceType.Computer)]
    public void Both_settings_screens_loading_scale_the_canvases_once(DeviceType device)
    {
        using var stage = new DeviceStage(device);
        // Marks the preferences as saved; otherwise loading would count as a first run and store
        // the device's defaults.
        stage.Stored.SetInt(StoredSettings.HasSavedData, 1);
        stage.Stored.SetFloat(StoredSettings.InGameScale, 1.2f);
        stage.Stored.SetFloat(StoredSettings.PanelScale, 0.8f);

        stage.LoadPages();
        stage.LoadPanel();

        // Had the second screen scaled the canvases again, these would be 1.44 and 0.64.
        Assert.Equal((1.2f, 0.8f), (stage.InGame.ScaleFactor, stage.Panels.ScaleFactor));
    }

    [Fact]
    public void A_canvas_made_anew_is_scaled_from_its_own_factor()
    {
        Stored.SetInt(StoredSettings.HasSavedData, 1);
        Stored.SetFloat(StoredSettings.InGameScale, 1.2f);
        // This scales the first canvas. The rebuilt one still has its own factor of 1 and must get
        // 1.2 in its turn, not be taken for a canvas already scaled.
        LoadPanel();
        var rebuilt = Layouts.Canvas("In game", -20);
        var panel = new Settings { igCanvas = rebuilt };
        Show(panel.SceneObject);

        panel.Load();

        Assert.Equal((1.2f, 1.2f), (InGame.ScaleFactor, rebuilt.ScaleFactor));
    }

    [Fact]
    public void Any_window_scale_but_exactly_one_warns_and_the_levels_are_kept_as_they_move()
    {
        var panel = LoadPanel();
        panel.Toggle();
        panel.panelScaleUiSlider.Value = 1.0001f;
        panel.musicSlider.Value = 0.5f;
        RunFrames();

        // Unlike the paged screen, which allows a hundredth, this panel warns at a difference of
        // 0.0001.
        Assert.True(panel.warningPanelScale.Active);
        // Half the level is 20 * log10(0.5), or -6.02 decibels.
        Assert.Equal((0.5f, -6.02f), (Stored.GetFloat(StoredSettings.MusicLevel, 0), MathF.Round(Volumes.Music, 2)));
    }

    [Fact]
    public void The_panel_saves_everything_when_it_loads_and_reads_it_back_next_time()
    {
        var panel = LoadPanel();
        panel.OnMuteButtonPress();
        panel.OnShowSpecialBubblePress();
        panel.cameraSizeSlider.Value = 5.5f;

        // A second panel on the same stage has only the stored preferences to learn the mute state
        // from.
        var again = LoadPanel();

        Assert.True(again.IsMuted);
        Assert.Equal((false, 5.5f, -80f), (Controls.showSpecialBubbles, Camera.size, Volumes.Main));
        Assert.Equal(1, Stored.GetInt(StoredSettings.HasSavedData, 0));
    }

    [Fact]
    public void Opening_the_panel_keeps_what_the_paged_screen_set_meanwhile()
    {
        var panel = LoadPanel();
        var screen = LoadPages();
        screen.SetPage(1);
        Page<SoundPage>(screen).bgmSlider.Value = 0.3f;
        screen.SetPage(2);
        Page<VisualPage>(screen).camSize.Value = 5.5f;

        // The panel loaded before the other screen changed these values, so its sliders are out of
        // date. Opening must refresh them from the present settings and not write the old ones
        // back.
        panel.Toggle();
        RunFrames();

        Assert.Equal((0.3f, 0.3f), (panel.musicSlider.Value, Stored.GetFloat(StoredSettings.MusicLevel, 0)));
        Assert.Equal((5.5f, 5.5f), (panel.cameraSizeSlider.Value, Camera.size));
    }

    [Fact]
    public void Each_size_of_the_screen_is_listed_once_and_stepping_stops_at_the_ends()
    {
        Screen.SupportedResolutions = [new(1280, 720), new(1920, 1080), new(1920, 1080), new(2560, 1440)];
        var panel = LoadPanel();
        panel.Toggle();
        RunFrames();

        panel.lower.Click();
        // The repeated 1920x1080 is dropped, which leaves the indices 0 to 2.
        Assert.Equal([new(1280, 720), new(1920, 1080), new(2560, 1440)], AutoResolutionParameters.resolutions);
        Assert.Equal(0, AutoResolutionParameters.internalIndex);
        Assert.True(Screen.IsFullScreen);

        panel.rise.Click();
        panel.rise.Click();
        panel.rise.Click();
        // Three steps up from 0 would reach 3, so the index is held at 2.
        Assert.Equal((new Resolution(2560, 1440), 2), (Screen.Resolution, AutoResolutionParameters.internalIndex));
        Assert.Equal("2560x1440", panel.SceneObject.FindAllInChildren<Label>().Single(label => label.Text.Contains('x')).Text);
    }

    [Fact]
    public void Rising_from_a_window_turns_full_screen_on_first()
    {
        var panel = LoadPanel();
        panel.Toggle();
        RunFrames();
        // Makes sure that the screen starts as a window; otherwise the switch to full screen would
        // prove nothing.
        Assert.False(panel.fullScreen.IsOn);

        panel.rise.Click();

        Assert.True(panel.fullScreen.IsOn && Screen.IsFullScreen);
        Assert.Equal(new Resolution(1600, 900), Screen.Resolution);
    }

    [Fact]
    public void A_key_is_rebound_from_its_panel_and_closing_gives_up_the_wait()
    {
        var panel = LoadPanel();
        panel.Toggle();
        panel.OnShowSkillBindingPress();
        panel.skills[0].button.Click();
        // While a key is awaited, another binding panel can't be opened, so the skill bar panel
        // stays and the next key goes to its first row.
        panel.OnShowOtherBindingPress();
        RunFrames();
        Assert.Equal(LocalizationSystem.LoadLine(Settings.PressAny), panel.skills[0].keyCode.Text);
        Assert.True(panel.skillBarPanel.Active);

        this.Press(Key.F2);
        RunFrames();
        Assert.Equal(("F2", Key.F2), (panel.skills[0].keyCode.Text, KeyMapping.GetSpecialKeyCode(Key.Alpha1)));

        panel.OnShowMovementBindingPress();
        panel.movementVertical.positiveAltbutton.Click();
        // Closing ends the wait, so the K pressed afterwards leaves the alternative key as Up.
        panel.Toggle();
        this.Press(Key.K);
        RunFrames();
        Assert.False(panel.waitingforAxis);
        Assert.Equal(("Up", Key.Up), (panel.movementVertical.positiveAltText.Text, KeyMapping.GetAxisKeyCode(NamedControls.Vertical, true, true)));
    }

    [Fact]
    public void Opening_twice_runs_the_animation_once_and_closing_waits_for_it()
    {
        var panel = LoadPanel();
        var (rest, turning) = (Layouts.Icon(SettingsIcons.Gear), Layouts.Icon(SettingsIcons.Gear));
        Sprite[] frames = [.. Enumerable.Range(0, 6).Select(frame => Stage.Resources.LoadSprite($"icons/settings_{frame}"))];
        var animation = SettingsAnimation.Of(panel, rest, turning, frames);
        Show(Layouts.Layer("Menu", rest, turning).With(animation));

        animation.PlayAnimation(reverse: false);
        RunFor(0.5);
        var halfway = (animation.timer, panel.Group.Alpha);
        // Both calls come while the animation runs and are dropped, not queued: 1.1 s after the
        // start the panel is fully open and nothing is running.
        animation.PlayAnimation(reverse: false);
        animation.PlayAnimation(reverse: true);
        RunFor(0.6);

        // The timer counts frames, five a second, from 0 to the last index of six, so it stands at
        // 2.5 after half a second.
        Assert.Equal(2.5f, halfway.timer, 3);
        Assert.InRange(halfway.Alpha, 0.1f, 0.99f);
        Assert.True(panel.SceneObject.Active && !animation.isRunning && !rest.SceneObject.Active);
        Assert.Equal((5f, 1f, frames[5]), (animation.timer, panel.Group.Alpha, turning.Sprite));

        animation.PlayAnimation(reverse: true);
        RunFor(1.1);
        Assert.True(!panel.SceneObject.Active && rest.SceneObject.Active && !turning.SceneObject.Active);
    }

    [Fact]
    public void Escape_taken_as_a_key_does_not_also_close_the_menu_panel()
    {
        var menu = Show(new MenuHelper());
        var panel = menu.settings!;
        menu.settingsAnimation!.PlayAnimation(reverse: false);
        // Waits for the opening to end, since the animation ignores calls while it runs.
        RunUntil(() => !menu.settingsAnimation.isRunning);
        panel.OnShowOtherBindingPress();
        panel.selectNearestBind.button.Click();

        this.Press(Key.Escape);
        // Leaves time for a closing animation to finish, so a panel closed by the same key press
        // would be inactive by now.
        RunFor(1.5);

        Assert.Equal(Key.Escape, KeyMapping.GetSpecialKeyCode(Key.Tab));
        Assert.True(panel.SceneObject.Active);
    }

    private sealed class DeviceStage(DeviceType device) : SettingsStage(device);
}

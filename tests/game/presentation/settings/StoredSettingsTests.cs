/*
 * Checks how stored preferences become usable values, including ones of the wrong type or out of
 * range. Each test writes to the store first, marks it as saved so that loading reads it, and only
 * then loads the paged screen; the result is read from the camera, canvases or mixer.
 */
namespace Nimbora.Game.Tests;

public sealed class StoredSettingsTests : SettingsStage
{
    /// <summary>
    /// Each row holds a key, the stored value, the effect to look at and the value expected there.
    /// Finite numbers out of range go to the nearest limit, such as a camera size of 50 to 7. NaN,
    /// infinity and values of another type give the default, so an integer 7 for the camera gives
    /// 6.
    /// </summary>
    public static TheoryData<string, object, string, float> BadValues => new()
    {
        { StoredSettings.CameraSize, "far", "camera", 6 },
        { StoredSettings.CameraSize, 50f, "camera", 7 },
        { StoredSettings.CameraSize, 1f, "camera", 5 },
        { StoredSettings.CameraSize, float.NaN, "camera", 6 },
        { StoredSettings.CameraSize, 7, "camera", 6 },
        { StoredSettings.InGameScale, 0f, "in game", 0.5f },
        { StoredSettings.InGameScale, 50f, "in game", 1.5f },
        { StoredSettings.InGameScale, float.NaN, "in game", 1 },
        { StoredSettings.PanelScale, float.PositiveInfinity, "panels", 1 },
        { StoredSettings.MusicLevel, -3f, "music", -80 },
        { StoredSettings.MusicLevel, 1e9f, "music", 0 },
        { StoredSettings.EffectsLevel, "loud", "effects", 0 },
        { StoredSettings.Mute, "yes", "main", 0 },
        { StoredSettings.Mute, 7, "main", 0 },
    };

    [Theory]
    [InlineData(1, 0)]
    [InlineData(10, 20)]
    [InlineData(0, -80)]
    [InlineData(2, 6.0206f)]
    [InlineData(-5, -80)]
    [InlineData(100, 20)]
    public void Levels_become_decibels_held_between_silence_and_twenty(float level, float decibels)
    {
        // A level becomes 20 * log10(level) after being held between 0.0001 and 10, so 0 gives -80
        // and 100 gives 20. The way back therefore returns the held level.
        Assert.Equal(decibels, Settings.Pa2Db(level), 3);
        Assert.Equal(Math.Clamp(level, 0.0001f, 10), Settings.Db2Pa(decibels), 3);
    }

    [Fact]
    public void Muting_silences_the_main_volume_and_leaves_the_levels_alone()
    {
        Stored.SetInt(StoredSettings.HasSavedData, 1);
        Stored.SetInt(StoredSettings.Mute, 1);
        Stored.SetFloat(StoredSettings.MusicLevel, 0);
        Stored.SetFloat(StoredSettings.EffectsLevel, 0.5f);

        var screen = LoadPages();
        Assert.Equal((-80f, -80f, -6.02f), Rounded(Volumes));

        screen.SetPage(1);
        Page<SoundPage>(screen).muteButton.Click();
        // Only the main volume comes back; music stays at -80 because its own level is 0.
        Assert.Equal((0f, -80f, -6.02f), Rounded(Volumes));
        Assert.Equal(0, Stored.GetInt(StoredSettings.Mute, -1));
    }

    /// <summary>Whatever lies in the file, the game starts with a value it can use.</summary>
    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_stored_value_of_another_type_or_out_of_range_gives_the_default_or_its_limit(
        string key, object stored, string effect, float expected)
    {
        Stored.SetInt(StoredSettings.HasSavedData, 1);
        // The boxed value's type picks the setter. The last arm unboxes, so a row holding a double
        // would throw.
        _ = stored switch
        {
            string text => Store(() => Stored.SetString(key, text)),
            int number => Store(() => Stored.SetInt(key, number)),
            _ => Store(() => Stored.SetFloat(key, (float)stored)),
        };

        LoadPages();

        Assert.Equal(expected, Effect(effect), 3);
    }

    private static (float, float, float) Rounded((float Main, float Music, float Effects) volumes) =>
        (MathF.Round(volumes.Main, 2), MathF.Round(volumes.Music, 2), MathF.Round(volumes.Effects, 2));

    /// <summary>
    /// Returns a value only so that calls without a result can be arms of a switch expression.
    /// </summary>
    private static bool Store(Action write)
    {
        write();
        return true;
    }

    private float Effect(string name) => name switch
    {
        "camera" => Camera.size,
        "in game" => InGame.ScaleFactor,
        "panels" => Panels.ScaleFactor,
        "music" => Volumes.Music,
        "effects" => Volumes.Effects,
        _ => Volumes.Main,
    };
}

/*
 * Runs the game client inside the test process, changes settings through its screens and reads the
 * effect from the mixer, the canvases, the camera and the key mapping. Both clients of a test get
 * a PreferenceStore on the same file in the temporary folder, so the second stands for the game
 * after a restart. The first is disposed before the second starts, as much of what is checked is
 * reached through static members such as ControlMod.singleton. xUnit creates the class anew for
 * each test, so realm and folder are not shared between tests.
 */
using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>Each setting takes effect as it is changed, and what is stored is there again after a restart.</summary>
public sealed class SettingsChangeJourneys : IDisposable
{
    private readonly Realm realm = new();
    private readonly TempFolder data = new();

    public SettingsChangeJourneys() => realm.SignIn("ann");

    public void Dispose()
    {
        realm.Dispose();
        data.Dispose();
    }

    [Fact]
    public void A_player_changes_the_settings_sees_each_at_once_and_finds_them_after_a_restart()
    {
        var lair = Realm.Places("MonsterSpawn", "Boar")[0];
        realm.AddCharacter("ann", "Atalanta", "Archer", player => (player.Transform.Position, player.level) = (lair, 5));
        using (var client = Start(DeviceType.Computer))
        {
            client.PassIntro();
            client.SignIn("ann");
            client.Sees("Choose a server");
            var mixer = client.Stage.Service<AudioMixer>();
            var (inGame, panels) = (ControlMod.singleton!.igCanvas, ControlMod.singleton.panelCanvas);

            client.PushNamed("Options");
            client.Push("Sound");
            // The same word names the page and the switch on it: the first push opens the page,
            // the second silences the main volume.
            client.Push("Sound");
            client.Slide("Music", 0.5f);
            client.Until(() => mixer[AudioMixer.MainVolume] == AudioMixer.Silence);
            // Half volume in decibels is 20 * log10(0.5) = -6.02. The music keeps its own level
            // while the main volume is silent.
            Assert.Equal(-6.02f, mixer[AudioMixer.MusicVolume], 1);

            client.Push("View");
            client.Slide("Camera", 0);
            client.Slide("Interface scale", 1);
            client.Slide("Window scale", 0);
            // Sliders run from 0 to 1, so these are ends of their ranges: full interface scale
            // gives 1.5 and the lowest window scale 0.5.
            client.Until(() => inGame.PixelsPerUnit == 1.5f && panels.PixelsPerUnit == 0.5f);
            Assert.Equal(5, CameraMMO2D.main!.size);

            client.Push("Controls");
            client.Push("Chat bubbles");
            client.Push("Extra health bar");
            // Pushes the button of the key 1, which shows ?? until the next key pressed takes its
            // place.
            client.Push("1");
            client.Sees("??");
            client.Press(Key.F);
            client.Until(() => KeyMapping.GetSpecialKeyCode(Key.Alpha1) == Key.F);
            Assert.True(ControlMod.singleton is { showBubbles: false, useExtraHealthBar: true });
            client.PushNamed("Options");

            client.Push("Settings");
            var unfolding = client.Stage.Scenes.Find<SettingsAnimation>()!;
            // The timer stands at Length when the panel is unfolded and at 0 when it is folded, so
            // the buttons are used only once it is at rest.
            client.Until(() => unfolding is { isRunning: false, timer: SettingsAnimation.Length });
            client.PushNamed("Full screen");
            client.Until(() => client.Screen.IsFullScreen);
            client.PushNamed("icons/arrow_right");
            client.Until(() => client.Screen.Resolution == new Resolution(1600, 900));
            client.Push("Settings");
            client.Until(() => unfolding is { isRunning: false, timer: 0 });

            client.Push("Start Playing");
            client.EnterWorld();
            client.Until(() => client.Me.target is Monster, () => client.Press(Key.Tab));
            // F now does the work of key 1, which proves the new key in play and not only in the
            // mapping.
            client.Until(() => client.Me.state == EntityState.Casting, () => client.Press(Key.F));
            client.Until(() => client.Stage.Scenes.Find<FollowHealth>()!.slider.SceneObject.Active);
        }

        using var again = Start(DeviceType.Computer);
        again.PassIntro();
        again.Sees("Your account");
        var mix = again.Stage.Service<AudioMixer>();
        Assert.Equal((AudioMixer.Silence, -6.02f), (mix[AudioMixer.MainVolume], MathF.Round(mix[AudioMixer.MusicVolume], 2)));
        Assert.Equal((5f, 1.5f, 0.5f), (CameraMMO2D.main!.size, ControlMod.singleton!.igCanvas.PixelsPerUnit,
            ControlMod.singleton.panelCanvas.PixelsPerUnit));
        Assert.True(ControlMod.singleton is { showBubbles: false, useExtraHealthBar: true });
        // The changed key is not among the settings that are kept: a new client starts with 1 on
        // its own key again.
        Assert.Equal(Key.Alpha1, KeyMapping.GetSpecialKeyCode(Key.Alpha1));
    }

    [Fact]
    public void A_phone_player_walks_by_taps_once_chosen_and_after_a_restart()
    {
        using (var phone = Start(DeviceType.Phone))
        {
            phone.PassIntro();
            phone.Sees("Your account");
            Assert.False(ControlMod.singleton!.useTapMovement);

            phone.PushNamed("Options");
            phone.Push("Controls");
            // The button bears the name of the current way of moving, so its label changes with
            // the push.
            phone.Push("Joystick Movement");
            phone.Sees("Tap Movement");
            Assert.True(ControlMod.singleton.useTapMovement);
        }

        using var again = Start(DeviceType.Phone);
        again.PassIntro();
        again.Sees("Your account");
        Assert.True(ControlMod.singleton!.useTapMovement);
    }

    private GameClient Start(DeviceType device) =>
        new(realm, device, preferences: new PreferenceStore(data["preferences.json"], new TestLog()));
}

/*
 * Drives zone music in a hosted test world, from a player entering a trigger to the clip that is
 * heard and the popup that names the zone. Zone places a trigger and Walk puts the local player
 * inside it; the world must then run long enough for the fade before anything is checked.
 * MusicTrigger keeps the chosen track in static state, so the tests compare it with Heard, which
 * looks at the voices really playing. SingleOrDefault makes Heard throw if two voices sound at
 * once.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game.Tests;

public sealed class ZoneMusicTests : IDisposable
{
    private readonly TestWorld world = TestWorld.Host();
    private readonly UISmoothPopup notice = new(PopupType.ZonePopup);
    private readonly MusicTrigger music;
    private readonly Player player;

    public ZoneMusicTests()
    {
        world.Add(Canvas("Popups", 0, notice).SceneObject);
        music = world.Add(MusicTrigger.Build()).Get<MusicTrigger>();
        // The start lies outside the zones that the tests place around y = 0, so no music is asked
        // for before a test walks in.
        player = world.SpawnPlayer(new Vector2(-30, 30));
        world.RunFrames(2);
    }

    /// <summary>The track whose clip the music's source plays now, or -1.</summary>
    private int Heard => world.Sound.Playing.Select(voice => Array.IndexOf(music.musics, voice.Clip)).SingleOrDefault(-1);

    [Theory]
    [InlineData(ZoneType.CorvianField, 3, "Corvian Field")]
    [InlineData(ZoneType.Home, 2, "Shopkeeper's house")]
    [InlineData(ZoneType.Dungeon2, 5, "Daedalus's Maze")]
    [InlineData(ZoneType.Dungeon4, 9, "Circe's mansion")]
    [InlineData(ZoneType.Arena, 6, null)]
    [InlineData(ZoneType.Forge, 2, null)]
    public void Walking_into_a_zone_fades_to_its_track_and_greets_a_new_kind_of_zone_by_name(
        ZoneType type, int track, string? name)
    {
        Zone(type, new Vector2(0, 0));

        Walk(new Vector2(0, 0));
        world.RunFor(1);

        Assert.Equal((track, track, MusicTrigger.playingMusicVolume), (MusicTrigger.musicPlaying, Heard, music.audioSource.Volume));
        // A null name means that the popup must stay closed, as for the arena and the forge.
        Assert.Equal(name, notice.panel.Active ? notice.messageText.Text : null);
        Assert.Contains($"The music turns to track {track}.", world.Log.Lines(LogLevel.Info));
    }

    [Fact]
    public void A_zone_with_the_track_already_playing_only_shows_its_name()
    {
        Zone(ZoneType.Overworld, new Vector2(0, 0));
        Zone(ZoneType.CorvianField, new Vector2(10, 0));
        Walk(new Vector2(0, 0));
        world.RunFor(3);
        // Three seconds let the first fade end. The count taken here then shows whether the second
        // zone, which shares track 3, starts another voice.
        var voices = world.Sound.Played.Count;

        Walk(new Vector2(10, 0));
        world.RunFor(1);

        Assert.Equal(("Corvian Field", 3, voices), (notice.messageText.Text, Heard, world.Sound.Played.Count));
    }

    [Fact]
    public void The_old_track_fades_out_in_half_a_second_and_the_new_one_in_over_a_quarter()
    {
        MusicTrigger.StartNew(0);
        world.RunFor(1);
        MusicTrigger.StartNew(3);

        world.RunFor(0.26);
        // The chosen track changes at once, while the old clip is still heard: 0.26 s into a fade
        // of 0.5 s, its volume has gone from 0.5 to about 0.24.
        Assert.Equal((0, 3), (Heard, MusicTrigger.musicPlaying));
        Assert.InRange(music.audioSource.Volume, 0.2f, 0.3f);

        world.RunFor(0.34);
        Assert.Equal(3, Heard);
        // At 0.6 s the new track is 0.1 s into its 0.25 s rise, so the volume is near 0.5 * 0.4 =
        // 0.2.
        Assert.InRange(music.audioSource.Volume, 0.1f, 0.4f);

        world.RunFor(0.3);
        Assert.Equal((3, 0.5f, false), (Heard, music.audioSource.Volume, MusicTrigger.fadeRunning));
    }

    [Fact]
    public void Tracks_asked_for_during_a_fade_play_in_turn_and_one_equal_to_the_playing_track_is_skipped()
    {
        MusicTrigger.StartNew(2);
        world.RunFrames();
        MusicTrigger.StartNew(4);
        MusicTrigger.StartNew(4);
        MusicTrigger.StartNew(7);

        world.RunFor(3);

        // The second request for 4 is dropped because 4 is playing by the time its turn comes.
        Assert.Equal([2, 4, 7], world.Sound.Played.Select(voice => Array.IndexOf(music.musics, voice.Clip)));
    }

    [Fact]
    public void Only_the_local_player_walking_in_changes_the_music()
    {
        Zone(ZoneType.Graveyard, new Vector2(0, 0));
        var other = world.SpawnPlayer(new Vector2(20, 20));

        other.agent.Warp(new Vector2(0, 0));
        world.RunFor(1);

        Assert.Equal((-1, false), (MusicTrigger.musicPlaying, notice.panel.Active));
    }

    [Fact]
    public void A_music_list_with_fewer_tracks_than_the_zones_play_is_refused_when_it_loads()
    {
        using var content = new TempFolder();
        content.Write("data/music.json", """{ "tracks": ["audio/music/title", "audio/music/lobby"] }""");

        var refused = Assert.Throws<ContentException>(() => new Resources(content.Path).Load<MusicList>(MusicList.Path));

        Assert.Contains("it lists 2 tracks, but the game plays 10", refused.Message);
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The box is 4 wide, so a zone reaches two units from its centre, and zones 10 apart don't
    /// overlap.
    /// </summary>
    private void Zone(ZoneType type, Vector2 centre) => world.Add(new SceneObject(
        type.ToString(), new BoxCollider { Size = new Vector2(4), IsTrigger = true }, new AudioCollider { zoneType = type })
    {
        Layer = Layers.IgnoreRaycast,
        Transform = { Position = centre },
    });

    /// <summary>
    /// Warping skips the ground between, so no other zone is entered on the way. The two frames let
    /// the trigger notice the player.
    /// </summary>
    private void Walk(Vector2 place)
    {
        player.agent.Warp(place);
        world.RunFrames(2);
    }
}

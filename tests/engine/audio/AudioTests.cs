/*
 * Plays clips through audio sources on a test stage and checks which voices sound, how loud and
 * from which side. The stage's Sound keeps the voices: Playing holds those sounding now, which
 * Heard reduces to their clips, and Played is read where the mix of past starts matters. Time
 * passes only when a test runs frames, so endings and volume changes show after that.
 */
namespace Nimbora.Engine.Tests;

public sealed class AudioTests : IDisposable
{
    private readonly TestStage test = new();

    private AudioClip Click => test.Stage.Resources.Load<AudioClip>("audio/effects/click");

    private AudioClip Theme => test.Stage.Resources.Load<AudioClip>("audio/music/title");

    private IEnumerable<AudioClip> Heard => test.Sound.Playing.Select(voice => voice.Clip);

    [Fact]
    public void Playing_cuts_off_the_last_clip_but_not_the_one_shots()
    {
        var source = test.Add(new AudioSource { Clip = Theme, PlaysByItself = true });
        source.PlayOnce(Click);
        source.Play();
        // Theme stands once and after Click, so Play left a single theme, begun later than the
        // one-shot, and did not touch the click.
        Assert.Equal([Click, Theme], Heard);

        test.RunFor(1);
        Assert.Equal([Theme], Heard);
        test.RunUntil(() => !source.IsPlaying);
        // The theme started at time 0, so the clock now reads its whole length.
        Assert.Equal(56, test.Stage.Clock.UnscaledTime, 0.1);
    }

    [Fact]
    public void A_loop_goes_on_until_its_source_is_gone()
    {
        var source = test.Add(new AudioSource { Clip = Click, Loop = true, PlaysByItself = true });
        // Longer than the click lasts, so only looping can keep the source playing.
        test.RunFor(2);
        Assert.True(source.IsPlaying);

        source.SceneObject.Destroy();
        test.RunFrames();
        // Even a direct call must add no voice once the object is gone.
        source.Play();
        Assert.Empty(Heard);
    }

    /// <summary>
    /// Twenty decibels down is a gain of 0.1, and the music's own volume of 0.5 makes that 0.05. At
    /// -80 the gain is exactly 0, not 0.0001. At 20 the music's 0.5 × 10 is cut to 1, so the limit
    /// applies to the product.
    /// </summary>
    [Theory]
    [InlineData("BGMVlm", -20, 0.05f, 1)]
    [InlineData("SFXVlm", -20, 0.5f, 0.1f)]
    [InlineData("MainVlm", -80, 0, 0)]
    [InlineData("MainVlm", 20, 1, 1)]
    public void A_volume_reaches_the_voices_of_its_group_while_they_play(
        string volume, float decibels, float music, float effect)
    {
        test.Add(new AudioSource { Clip = Theme, Group = SoundGroup.Music, Volume = 0.5f }).Play();
        test.Add(new AudioSource()).PlayOnce(Click);
        test.Stage.Service<AudioMixer>()[volume] = decibels;
        test.RunFrames();
        Assert.Equal([music, effect], test.Sound.Playing.Select(voice => MathF.Round(voice.Mix.Gain, 5)));
    }

    [Fact]
    public void A_source_with_a_range_is_fainter_and_to_the_side_with_distance_and_silent_beyond()
    {
        test.Add(new SoundListener(), new(100, 0));
        foreach (var x in new[] { 100, 105, 95, 111 })
            test.Add(new AudioSource { Range = 8 }, new(x, 0)).PlayOnce(Click);
        // Five units off in a range of 8 puts the sound 5 / 8 = 0.625 to the side, negative for
        // left. The source 11 units away starts no voice, so three mixes remain of four.
        Assert.Equal([new(1), new(0.25f, 0.625f), new(0.25f, -0.625f)], test.Sound.Played.Select(voice => voice.Mix));
    }

    [Fact]
    public void Without_a_device_nothing_plays_and_nothing_fails()
    {
        using var server = new Stage(test.Log, test.Stage.Resources, new PreferenceStore());
        var source = new AudioSource { Clip = Click, PlaysByItself = true };
        server.Scenes.Active.Add(new SceneObject("Wolf", source));
        source.PlayOnce(Click);
        server.RunFrame(0.02);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(0, "cut.ogg: the file is not Ogg Vorbis")]
    [InlineData(4000, "cut.ogg: the end of the file is missing")]
    public void A_broken_file_is_reported_by_name(int bytesLeft, string message)
    {
        using var content = new TempFolder();
        // With nothing left the header is missing; 4000 bytes keep the header but lose the end,
        // which gives the other message.
        File.WriteAllBytes(content["cut.ogg"], File.ReadAllBytes(Theme.File.FullPath)[..bytesLeft]);
        var resources = new Resources(content.Path);
        Assert.Equal(message, Assert.Throws<ContentException>(() => resources.Load<AudioClip>("cut")).Message);
    }

    public void Dispose() => test.Dispose();
}

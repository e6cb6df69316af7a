/*
 * Checks how the audio service plays sounds and music by driving it in an EngineWorld whose
 * recording backend notes what it is told to play. Music runs on two voices, so that one track can
 * fade in while the other fades out, and the fades move on with the world's steps. The sound
 * library keeps recipes and makes a clip when it is needed; the shared counter shows how often
 * that happened. The constructor defines the clips and loads a first scene, so tests can play at
 * once.
 */
namespace Mascota.Engine.Tests;

public sealed class AudioServiceTests : IDisposable
{
    private readonly EngineWorld _world = new();
    private int _clipsMade;

    public AudioServiceTests()
    {
        foreach (var name in new[] { "click", "tune.a", "tune.b" })
            Audio.Library.Define(name, () => { _clipsMade++; return new SoundClip(name, new float[10]); });
        _world.Scene(1, r => r.Create("Other"));
        _world.Load(r => r.Create("First"));
    }

    public void Dispose() => _world.Dispose();

    private AudioService Audio => _world.Runtime.Audio;
    private RecordingAudioBackend Recorded => _world.Host.Sounds!;

    /// <summary>
    /// A heard value of -1 means that nothing may reach the backend. Otherwise the two volumes
    /// multiply, 0.5 × 0.5 = 0.25, and a request of 2 is held to 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, false, 1f)]
    [InlineData(0.5f, 0.5f, false, 0.25f)]
    [InlineData(2f, 1f, false, 1f)]
    [InlineData(1f, 1f, true, -1f)]
    [InlineData(1f, 0f, false, -1f)]
    [InlineData(0f, 1f, false, -1f)]
    public void A_sound_plays_at_its_volume_times_the_players_and_not_at_all_when_muted_or_silent(
        float volume, float playerVolume, bool muted, float heard)
    {
        Audio.SoundVolume = playerVolume;
        Audio.Muted = muted;

        Audio.PlaySound("click", volume);

        if (heard < 0) Assert.Empty(Recorded.Sounds);
        else Assert.Equal(heard, Assert.Single(Recorded.Sounds).Volume, 3);
    }

    [Theory]
    [InlineData(1.5f, 1.5f)]
    [InlineData(0f, AudioService.MinimumPitch)]
    [InlineData(float.NaN, AudioService.MinimumPitch)]
    [InlineData(50f, AudioService.MaximumPitch)]
    public void Pitch_is_kept_in_a_playable_range(float asked, float played)
    {
        // NaN compares false with any bound, so it needs care of its own; like 0, it comes out as
        // the lowest pitch.
        Audio.PlaySound("click", 1f, asked);
        Assert.Equal(played, Assert.Single(Recorded.Sounds).Pitch);
    }

    [Fact]
    public void An_unknown_name_plays_nothing_and_is_reported_once()
    {
        Audio.PlaySound("nope");
        Audio.PlaySound("nope");
        Audio.PlayMusic("nope");

        Assert.Empty(Recorded.Sounds);
        Assert.Null(Audio.CurrentMusic);
        // Three requests, two for a sound and one for music, share one warning for the name.
        Assert.Equal(1, _world.Runtime.Log.Count("warning: No sound is called 'nope'; nothing played."));
    }

    [Fact]
    public void The_next_track_fades_in_while_the_last_fades_out_and_then_stops()
    {
        Audio.MusicVolume = 0.8f;
        Audio.PlayMusic("tune.a", fadeSeconds: 0);
        // The test does not rely on which of the two voices takes a track, so it looks it up.
        int voiceA = Recorded.MusicOn(0) == "tune.a" ? 0 : 1;
        Assert.Equal(0.8f, Recorded.MusicVolumeOn(voiceA), 3);

        Audio.PlayMusic("tune.b", fadeSeconds: 1);
        // Thirty frames are half of the one-second fade, so both voices stand at 0.8 × 0.5 = 0.4.
        _world.Step(30, 1f / 60);

        Assert.Equal("tune.b", Audio.CurrentMusic);
        Assert.Equal("tune.b", Recorded.MusicOn(1 - voiceA));
        Assert.Equal(0.4f, Recorded.MusicVolumeOn(voiceA), 2);
        Assert.Equal(0.4f, Recorded.MusicVolumeOn(1 - voiceA), 2);

        // In all 61 frames, one more than the fade needs, so rounding cannot leave it unfinished.
        _world.Step(31, 1f / 60);
        Assert.Null(Recorded.MusicOn(voiceA));
        Assert.Equal(0.8f, Recorded.MusicVolumeOn(1 - voiceA), 3);
    }

    [Fact]
    public void Music_goes_on_across_scenes_and_asking_for_it_again_does_not_restart_it()
    {
        Audio.PlayMusic("tune.a", fadeSeconds: 0);
        _world.Runtime.Scenes.LoadScene(1);
        _world.Step(3);
        Audio.PlayMusic("tune.a");
        _world.Step(3);

        Assert.Equal("tune.a", Audio.CurrentMusic);
        // The track still sits on its voice and the other stays empty, so the second request began
        // no crossfade.
        Assert.Equal(new[] { "tune.a", null }, new[] { Recorded.MusicOn(1), Recorded.MusicOn(0) });
    }

    [Fact]
    public void Muting_silences_the_music_and_unmuting_brings_it_back_where_it_was()
    {
        Audio.PlayMusic("tune.a", fadeSeconds: 0);
        int voice = Recorded.MusicOn(0) == "tune.a" ? 0 : 1;

        Audio.Muted = true;
        Assert.Equal(0f, Recorded.MusicVolumeOn(voice));
        // Muting only takes the volume to 0; the track keeps its voice, so it can go on from its
        // place.
        Assert.Equal("tune.a", Recorded.MusicOn(voice));

        Audio.Muted = false;
        Assert.Equal(1f, Recorded.MusicVolumeOn(voice));
    }

    [Fact]
    public void Stopping_fades_the_music_out_even_while_the_game_is_paused()
    {
        Audio.PlayMusic("tune.a", fadeSeconds: 0);
        // With a time scale of 0 game time stands still, so the fade has to run on unscaled time.
        _world.Time.TimeScale = 0;

        Audio.StopMusic(fadeSeconds: 0.5f);
        // No music is current from the moment of the request, though the old track is still
        // fading.
        Assert.Null(Audio.CurrentMusic);
        _world.Step(40, 1f / 60);

        Assert.Null(Recorded.MusicOn(0));
        Assert.Null(Recorded.MusicOn(1));
    }

    [Fact]
    public void A_recording_backend_never_makes_a_clip()
    {
        Audio.PlaySound("click");
        Audio.PlayMusic("tune.a");
        _world.Step(5);

        Assert.Equal(0, _clipsMade);
        // The first request makes the clip and the second gets the one already made.
        Assert.NotNull(Audio.Library.Clip("click"));
        Assert.NotNull(Audio.Library.Clip("click"));
        Assert.Equal(1, _clipsMade);
    }

    [Fact]
    public async Task Preparing_in_the_background_makes_each_short_sound_once_and_leaves_the_music_until_it_is_asked_for()
    {
        Audio.Library.Define("music.theme", () => { _clipsMade++; return new SoundClip("music.theme", new float[10]); });
        var preparing = Audio.Library.PrepareSoundsInBackground();
        // This may overlap with the background work. Whichever side comes first, the clip must be
        // made once and shared, hence 3 clips in all and the same object below.
        var fromMainThread = Audio.Library.Clip("tune.a");
        await preparing;

        Assert.All(new[] { "click", "tune.a", "tune.b" }, n => Assert.True(Audio.Library.IsReady(n)));
        Assert.False(Audio.Library.IsReady("music.theme"));
        Assert.Equal(3, _clipsMade);
        Assert.Same(fromMainThread, Audio.Library.Clip("tune.a"));
        Assert.False(Audio.Library.IsReady("nope"));
    }

    [Fact]
    public void A_track_that_stops_playing_lets_its_samples_go_and_is_made_again_when_it_comes_back()
    {
        // As a sound device does, the samples of each track are made when it starts.
        Audio.Library.Clip("tune.a");
        Audio.PlayMusic("tune.a", fadeSeconds: 0);
        Audio.Library.Clip("tune.b");
        Audio.PlayMusic("tune.b", fadeSeconds: 0.5f);
        _world.Step(10, 1f / 60);
        Assert.True(Audio.Library.IsReady("tune.a"), "a track fading out still plays");

        // Forty frames are about 0.67 s, past the 0.5 s fade, so the samples of the old track are
        // let go.
        _world.Step(30, 1f / 60);
        Assert.False(Audio.Library.IsReady("tune.a"));
        Assert.True(Audio.Library.IsReady("tune.b"));
        Assert.Equal(1, Audio.Library.MadeCount);

        // Without a fade the other track ends at once, so its samples go with no further step.
        Audio.PlayMusic("tune.a", fadeSeconds: 0);
        Audio.Library.Clip("tune.a");
        Assert.Equal(3, _clipsMade);
        Assert.False(Audio.Library.IsReady("tune.b"));
    }

    [Fact]
    public void A_name_belongs_to_one_recipe()
    {
        Func<SoundClip> recipe = () => new SoundClip("x", new float[1]);
        Audio.Library.Define("x", recipe);
        // The same delegate may be defined again without harm. A second lambda is another
        // delegate, even with the same body, so the name is refused.
        Audio.Library.Define("x", recipe);

        Assert.Throws<ArgumentException>(() => Audio.Library.Define("x", () => new SoundClip("x", new float[1])));
    }

    [Fact]
    public void A_new_backend_takes_over_the_playing_track()
    {
        Audio.PlayMusic("tune.a", fadeSeconds: 0);
        var before = Recorded;
        var next = new RecordingAudioBackend(() => 0);

        // The switch itself moves the track: the new backend has it and the old one is empty with
        // no step in between.
        Audio.UseBackend(next);

        Assert.Equal("tune.a", next.MusicOn(0) ?? next.MusicOn(1));
        Assert.Null(before.MusicOn(0) ?? before.MusicOn(1));
    }
}

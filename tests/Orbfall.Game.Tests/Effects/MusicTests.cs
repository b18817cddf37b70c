/*
 * Checks the crossfade between a regular and an intense music track, mostly by measuring the mixed
 * output. Each test starts with the regular track alone and calls the static SwitchMusicMode. A
 * switch first raises the new track over the old one for three seconds, then fades the old one out
 * for three more and disables it.
 */
namespace Orbfall.Game.Tests;

public sealed class MusicTests
{
    // The regular track is heard at 0.1 and the intense one at 0.3, so the mix tells how much of each plays.
    static MusicManager Music()
    {
        // The entity stays inactive while it is assembled, so nothing is enabled until both tracks
        // are assigned to the manager.
        var e = Entity.Create("Music");
        e.SetActive(false);
        var regular = e.Child("Regular").Add(Track(0.1f));
        var intense = e.Child("Intense").Add(Track(0.3f));
        var music = e.Add(new MusicManager { regularMusic = regular, intenceMusic = intense });
        e.SetActive(true);
        return music;
    }

    static AudioSource Track(float level) => new()
    {
        Clip = Speakers.Level(level),
        Loop = true,
        PlayOnEnable = true,
        Group = AudioMixer.Music,
        IgnorePause = true,
    };

    [Fact]
    public void The_intense_track_rises_over_the_regular_one_and_then_the_regular_one_fades_out()
    {
        using var world = new TestWorld();
        var music = Music();
        world.Step();
        float regular = Speakers.Loudness();
        Assert.True(regular > 0.01f);

        MusicManager.SwitchMusicMode(true);
        world.Run(1.5f);
        // The intense track counts three times the regular one. Half risen it adds 1.5 to the
        // regular track's 1, giving 2.5.
        Assert.Equal(2.5f, Speakers.Loudness() / regular, 1);
        world.Run(3f);
        // At 4.5 seconds the intense track is full (3) and the regular one half faded (0.5).
        Assert.Equal(3.5f, Speakers.Loudness() / regular, 1);
        world.Run(2f);
        Assert.Equal(3f, Speakers.Loudness() / regular, 1);
        Assert.False(music.regularMusic!.Enabled);
    }

    [Fact]
    public void The_crossfade_runs_on_real_time_and_a_repeated_request_starts_nothing()
    {
        using var world = new TestWorld();
        var music = Music();
        world.Step();
        // With game time stopped, only a fade that runs on real time can reach a third of full
        // volume in one second.
        Time.TimeScale = 0;
        MusicManager.SwitchMusicMode(true);
        world.Run(1f);
        var running = music.trackChangeCor;
        MusicManager.SwitchMusicMode(true);
        Assert.Same(running, music.trackChangeCor);
        Assert.InRange(music.intenceMusic!.Volume, 0.3f, 0.4f);
    }

    [Fact]
    public void Switching_back_while_the_intense_track_rises_restarts_the_regular_track_from_silence()
    {
        using var world = new TestWorld();
        var music = Music();
        world.Step();
        MusicManager.SwitchMusicMode(true);
        world.Run(1.5f);

        MusicManager.SwitchMusicMode(false);
        world.Step();
        // The intense track was only half risen, yet it plays at full volume while the regular one
        // climbs from zero.
        Assert.Equal(1f, music.intenceMusic!.Volume);
        Assert.True(music.regularMusic!.Volume < 0.05f);
        world.Run(3f);
        Assert.Equal(1f, music.regularMusic.Volume, 1);
        // The intense track fades only after the regular one has risen, so it needs these further
        // three seconds.
        world.Run(3.1f);
        Assert.False(music.intenceMusic.Enabled);
    }

    [Fact]
    public void Without_a_music_manager_the_switch_does_nothing_and_no_footsteps_are_found()
    {
        using var world = new TestWorld();
        MusicManager.SwitchMusicMode(true);
        // Both lookups must still answer without a manager: no clips, and a fallback volume.
        Assert.Empty(MusicManager.GetDefaultFootStepSounds());
        Assert.Equal(0.15f, MusicManager.GetFootStepSoundsVolume(FootStepSurfaceZone.SurfaceType.Snow));
    }
}

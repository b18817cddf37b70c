/*
 * Checks what audio sources make audible by rendering the mix and measuring each ear, along with
 * their playing state and voice count. Sources come from Ears, a step of the world carries changes
 * over to the mix, and Ears.Hear then renders the next 256 output frames. Where a level has just
 * changed, one buffer is rendered and thrown away first, because gains glide across it. Ears.Flat
 * clips hold 0.5 unless told otherwise, so at full gain an ear reads 0.5.
 */
namespace Orbfall.Engine.Tests;

public class AudioSourceTests
{
    [Fact]
    public void A_3D_source_pans_to_its_side_and_falls_off_with_distance()
    {
        using var w = new TestWorld();
        Ears.Listener();
        // Half a metre is inside MinDistance, so distance takes nothing off and both ears get the
        // clip's full 0.5.
        var s = Ears.Source(new Vector3(0, 0, 0.5f));
        s.Clip = Ears.Flat(5f);
        s.MinDistance = 1f;
        s.MaxDistance = 500f;
        s.Play();
        w.Step();
        var front = Ears.Hear();
        Assert.Equal(0.5f, front.Left, 0.001f);
        Assert.Equal(0.5f, front.Right, 0.001f);

        s.Entity.Position = new Vector3(0.5f, 0, 0);
        w.Step();
        Ears.Hear(); // the gains glide to the new place over one buffer
        var right = Ears.Hear();
        Assert.Equal(0.5f, right.Right, 0.001f);
        Assert.InRange(right.Left, 0.01f, 0.15f);

        // Level falls as MinDistance over distance: 0.5 * 1 / 4 = 0.125 at 4 m. At 450 m a further
        // half comes off as MaxDistance nears, and at 600 m, beyond it, there is silence.
        var cases = new[] { (4f, 0.125f), (450f, 0.5f / 450f * 0.5f), (600f, 0f) };
        foreach (var (distance, level) in cases)
        {
            s.Entity.Position = new Vector3(0, 0, distance);
            w.Step();
            Ears.Hear();
            Assert.Equal(level, Ears.Hear().Left, 0.0005f);
        }
    }

    [Fact]
    public void The_listener_turning_swaps_the_ears()
    {
        using var w = new TestWorld();
        var ears = Ears.Listener();
        var s = Ears.Source(new Vector3(0.5f, 0, 0));
        s.Clip = Ears.Flat(5f);
        s.Play();
        // Half a turn about the vertical axis puts the source at +x on the listener's left.
        ears.Entity.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        w.Step();
        var heard = Ears.Hear();
        Assert.True(heard.Left > 4 * heard.Right, $"left {heard.Left}, right {heard.Right}");
    }

    [Fact]
    public void A_one_shot_plays_from_its_first_sample_and_ends()
    {
        using var w = new TestWorld();
        var s = Ears.Source(Vector3.Zero, spatialBlend: 0f);
        var shot = Ears.Flat(0.1f);
        s.PlayOneShot(shot, volumeScale: 0.5f);
        s.PlayOneShot(shot, volumeScale: 0.5f);
        w.Step();
        // One-shots do not count as the source's own clip playing, even while they sound.
        Assert.False(s.IsPlaying);
        // Two channels for 0.2 s, twice the clip's length. The left sample of frame n is at 2 * n;
        // the clip must last past frame 4000 and be over by frame 4500 for the checks below.
        var buffer = new float[2 * 2 * AudioClip.SampleRate / 10];
        AudioEngine.Render(buffer);
        // The first sample is already there, two shots at half volume add up, and the end of the clip is silence.
        Assert.Equal(0.5f, buffer[0], 0.001f);
        Assert.Equal(0.5f, buffer[2 * 4000], 0.001f);
        Assert.Equal(0f, buffer[2 * 4500]);

        w.Run(0.5f);
        Assert.Equal(0, AudioEngine.PlayingVoiceCount);
    }

    [Fact]
    public void A_looping_clip_goes_on_and_a_plain_one_stops_playing()
    {
        using var w = new TestWorld();
        var looped = Ears.Source(Vector3.Zero, spatialBlend: 0f);
        looped.Clip = Ears.Flat(0.2f);
        looped.Loop = true;
        looped.Play();
        var plain = Ears.Source(Vector3.Zero, spatialBlend: 0f);
        plain.Clip = Ears.Flat(0.2f);
        plain.Play();
        w.Step();
        Assert.True(plain.IsPlaying);

        w.Run(1f);
        Assert.True(looped.IsPlaying);
        Assert.False(plain.IsPlaying);
        // Renders one clip length, then measures half a second, two and a half rounds of the clip.
        // A gap at the seam would pull the mean below 0.5.
        Ears.Hear(AudioClip.SampleRate / 5);
        Assert.Equal(0.5f, Ears.Hear(AudioClip.SampleRate / 2).Left, 0.001f);

        looped.Stop();
        w.Step();
        Assert.False(looped.IsPlaying);
        Ears.Hear();
        Assert.Equal(0f, Ears.Hear().Left);
    }

    [Fact]
    public void Pause_holds_game_sounds_in_place_while_music_plays_on()
    {
        using var w = new TestWorld();
        var gun = Ears.Source(Vector3.Zero, spatialBlend: 0f);
        gun.Clip = Ears.Flat(2f);
        gun.Play();
        var music = Ears.Source(Vector3.Zero, spatialBlend: 0f);
        music.Clip = Ears.Flat(2f, level: 0.25f);
        music.Group = AudioMixer.Music;
        music.IgnorePause = true;
        music.Play();
        w.Run(0.5f);
        float gunAt = gun.Time;

        Time.TimeScale = 0f;
        w.Run(1f);
        // With the gun held, only the music's 0.25 is left once this buffer has taken up the
        // change.
        Ears.Hear();
        Assert.Equal(0.25f, Ears.Hear().Left, 0.001f);
        Assert.Equal(gunAt, gun.Time);
        // Music has run for 0.5 s before the pause and 1 s during it, so its time is near 1.5 s.
        Assert.True(music.Time > 1.4f);

        Time.TimeScale = 1f;
        w.Step();
        // Gun and music add up to 0.5 + 0.25, with no buffer thrown away first.
        Assert.Equal(0.75f, Ears.Hear().Left, 0.001f);
    }

    [Fact]
    public void Disabling_a_source_silences_it_and_a_disabled_source_does_not_start()
    {
        using var w = new TestWorld();
        var s = Ears.Source(Vector3.Zero, spatialBlend: 0f);
        s.Clip = Ears.Flat(2f);
        s.Loop = true;
        s.Play();
        w.Step();
        s.Enabled = false;
        // Both ways of starting a sound must do nothing while the source is disabled, so no voice
        // is left after the step.
        s.Play();
        s.PlayOneShot(s.Clip);
        w.Step();
        Assert.False(s.IsPlaying);
        Assert.Equal(0, AudioEngine.PlayingVoiceCount);

        s.PlayOnEnable = true;
        s.Enabled = true;
        // Enabling starts the clip at once, without a step in between.
        Assert.True(s.IsPlaying);
    }
}

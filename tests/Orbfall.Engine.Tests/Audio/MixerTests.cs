/*
 * Checks the decibel scale, the volumes the mixer exposes by name, and the limits on many voices
 * at once. The level tests play a flat clip of 0.5, set a volume, step the world so the mix takes
 * it up, and throw one buffer away before measuring.
 */
namespace Orbfall.Engine.Tests;

public class MixerTests
{
    /// <summary>
    /// Gain is 10 to the power of db / 20, so -20 gives 0.1 and -79.9 about 0.000101. From -80
    /// down, and for NaN, it is exactly silent, and 40 is held at 10 instead of 100.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-79.9f, 0.000101f)]
    [InlineData(-80f, 0f)]
    [InlineData(-200f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(40f, 10f)]
    public void Decibels_turn_into_gain_with_minus_80_as_silence(float db, float gain) =>
        Assert.Equal(gain, Decibels.ToLinear(db), 0.0001f);

    [Fact]
    public void Exposed_volumes_set_the_level_heard_and_read_back_clamped()
    {
        using var w = new TestWorld();
        var sfx = Ears.Source(Vector3.Zero, spatialBlend: 0f);
        sfx.Clip = Ears.Flat(2f);
        sfx.Play();
        var music = Ears.Source(Vector3.Zero, spatialBlend: 0f);
        music.Group = AudioMixer.Music;
        w.Step();
        Assert.Equal(0.5f, Ears.Hear().Left, 0.001f);

        Assert.True(AudioMixer.SetFloat("soundsVol", -6.0206f));
        w.Step();
        Ears.Hear(); // a change of level glides over one buffer
        Assert.Equal(0.25f, Ears.Hear().Right, 0.001f);

        // Music alone turned down leaves the sounds as they are.
        AudioMixer.SetFloat("musicVol", -80f);
        w.Step();
        Ears.Hear();
        Assert.Equal(0.25f, Ears.Hear().Right, 0.001f);

        AudioMixer.SetFloat("soundsVol", -300f);
        // The clamp shows on reading back at once, before any step.
        Assert.True(AudioMixer.GetFloat("soundsVol", out float db));
        Assert.Equal(-80f, db);
        w.Step();
        Ears.Hear();
        Assert.Equal(0f, Ears.Hear().Left);

        // Master and sounds go back to 0 dB so that the mute alone accounts for the silence.
        AudioMixer.SetFloat("masterVol", 0f);
        AudioMixer.SetFloat("soundsVol", 0f);
        AudioMixer.Master.Mute = true;
        w.Step();
        Ears.Hear();
        Assert.Equal(0f, Ears.Hear().Left);
    }

    [Fact]
    public void An_unknown_parameter_is_refused_with_a_warning()
    {
        using var w = new TestWorld();
        Assert.False(AudioMixer.SetFloat("sfxVolume", -10f));
        Assert.False(AudioMixer.GetFloat("sfxVolume", out _));
        Assert.Contains(w.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("sfxVolume"));
    }

    [Fact]
    public void Many_loud_voices_are_capped_and_never_clip()
    {
        using var w = new TestWorld();
        var clip = Ears.Flat(1f, level: 0.9f);
        var far = Ears.Source(new Vector3(0, 0, 50));
        far.Clip = clip;
        far.Play();
        for (int i = 0; i < 40; i++)
        {
            var s = Ears.Source(Vector3.Zero, spatialBlend: 0f);
            s.PlayOneShot(clip);
        }
        w.Step();

        // The 40 one-shots and the far source all count as playing, though only VoiceLimit of them
        // are mixed.
        Assert.Equal(41, AudioEngine.PlayingVoiceCount);
        Assert.Equal(AudioEngine.VoiceLimit, AudioEngine.AudibleVoiceCount);
        // Two voices of 0.9 already sum to 1.8, so the mix has to be held under the ceiling; the
        // lower bound shows it is still loud.
        Assert.InRange(Ears.Peak(), 0.5f, AudioEngine.Ceiling);
    }
}

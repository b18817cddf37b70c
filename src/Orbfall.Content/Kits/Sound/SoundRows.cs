/*
 * Describes sounds and music as data, without making any samples: the tables hold rows of layer
 * settings for a synthesiser to render. The builders turn a few numbers, such as a pitch and a
 * length, into a whole row, while the small layer helpers return one delayed voice each, to be
 * strung together inside a row. Both tables are filled once, when the class is first initialised,
 * and the helpers depend on nothing but their arguments. Chime borrows the note-to-hertz
 * conversion from Composer, so its pitches are given as MIDI numbers like those of the music rows.
 */
namespace Orbfall.Content;

/// <summary>
/// Every sound of the game as synth rows: a builder per family (guns, impacts, explosions, steps, interface) and a
/// row per sound. Names are lower case with the family first, so "shot_rifle" and "impact_stone" sort together.
/// </summary>
public static class SoundRows
{
    /// <summary>
    /// The number after a name is the peak the finished mix is brought to, so a layer's Gain sets
    /// its balance against its neighbours, not the loudness of the sound. No row here sets Seconds,
    /// so each lasts until its latest layer ends, delay included: "thunder" has layers ending at
    /// 0.5, 4.1 and 3.8 seconds and runs for 4.1. In the looping rows all layers have the same
    /// length and no delay, so none stops before the loop comes round; keep them equal when
    /// changing one.
    /// </summary>
    public static readonly SoundRow[] All =
    [
        // Guns: a crack, a body and a tail; bigger guns are lower, longer and dirtier.
        Gun("shot_pistol", crack: 3200f, body: 420f, tail: 0.16f, drive: 1.5f),
        Gun("shot_rifle", crack: 2600f, body: 260f, tail: 0.22f, drive: 2.5f),
        Gun("shot_smg", crack: 3600f, body: 340f, tail: 0.12f, drive: 2f),
        Gun("shot_shotgun", crack: 1500f, body: 140f, tail: 0.45f, drive: 3.5f),
        Gun("shot_sniper", crack: 4200f, body: 110f, tail: 0.9f, drive: 3f),
        Gun("shot_minigun", crack: 3000f, body: 300f, tail: 0.08f, drive: 2.5f),
        Gun("shot_cannon", crack: 900f, body: 70f, tail: 1.1f, drive: 4f),
        Zap("shot_plasma", from: 1800f, to: 220f, seconds: 0.28f, wave: Wave.Square),
        Zap("shot_laser", from: 3200f, to: 900f, seconds: 0.18f, wave: Wave.Saw),
        Zap("shot_railgun", from: 5200f, to: 160f, seconds: 0.7f, wave: Wave.Saw),
        Launch("shot_rocket", 0.7f),
        Launch("shot_grenade_launcher", 0.35f),
        new("beam_loop", 0.6f,
            new SoundLayer(Wave.Saw, 110f, 1f) { Filter = FilterMode.LowPass, Cutoff = 1400f, Resonance = 3f, VibratoHz = 9f, VibratoSemitones = 0.4f },
            new SoundLayer(Wave.Noise, 0f, 1f) { Filter = FilterMode.BandPass, Cutoff = 3000f, Gain = 0.3f })
        { Loop = true },
        new("flame_loop", 0.55f,
            new SoundLayer(Wave.Noise, 0f, 1f) { Filter = FilterMode.LowPass, Cutoff = 900f, Gain = 1f },
            new SoundLayer(Wave.Noise, 40f, 1f) { Gain = 0.6f, Drive = 2f })
        { Loop = true },
        new("reload", 0.6f,
            Click(0f, 2400f, 0.5f), Click(0.22f, 1500f, 0.8f), Click(0.5f, 3000f, 1f)),
        new("weapon_switch", 0.55f, Click(0f, 1800f, 0.7f), Click(0.09f, 2600f, 1f)),
        new("dry_fire", 0.4f, Click(0f, 3600f, 1f)),
        new("shell_drop", 0.3f,
            new SoundLayer(Wave.Sine, 5200f, 0.12f) { Decay = 0.03f },
            new SoundLayer(Wave.Sine, 6100f, 0.1f) { Decay = 0.02f, Delay = 0.07f, Gain = 0.6f }),

        // Impacts by surface.
        Impact("impact_metal", ring: 2100f, noiseCutoff: 5000f, ringGain: 0.8f),
        Impact("impact_stone", ring: 0f, noiseCutoff: 2400f, ringGain: 0f),
        Impact("impact_snow", ring: 0f, noiseCutoff: 900f, ringGain: 0f),
        Impact("impact_dirt", ring: 0f, noiseCutoff: 1400f, ringGain: 0f),
        Impact("impact_robot", ring: 900f, noiseCutoff: 3200f, ringGain: 0.5f),
        new("impact_shield", 0.7f,
            new SoundLayer(Wave.Sine, 1200f, 0.35f) { EndHz = 600f, Decay = 0.1f, VibratoHz = 30f, VibratoSemitones = 1f },
            new SoundLayer(Wave.Noise, 0f, 0.15f) { Filter = FilterMode.BandPass, Cutoff = 4000f, Decay = 0.04f, Gain = 0.5f }),
        new("impact_energy", 0.7f,
            new SoundLayer(Wave.Square, 900f, 0.25f) { EndHz = 120f, Decay = 0.07f, Filter = FilterMode.LowPass, Cutoff = 3000f }),
        new("melee_swing", 0.5f,
            new SoundLayer(Wave.Noise, 0f, 0.3f) { Attack = 0.08f, Decay = 0.08f, Filter = FilterMode.BandPass, Cutoff = 700f, EndCutoff = 2600f, Resonance = 2f }),
        new("melee_hit", 0.9f,
            new SoundLayer(Wave.Sine, 160f, 0.3f) { EndHz = 60f, Decay = 0.07f, Drive = 2f },
            new SoundLayer(Wave.Noise, 0f, 0.12f) { Filter = FilterMode.LowPass, Cutoff = 3000f, Decay = 0.03f }),

        // Explosions: a thump, a roar that darkens and a crackle of debris.
        Explosion("explosion_small", 0.9f, 0.8f),
        Explosion("explosion_large", 1.8f, 0.5f),
        new("explosion_electric", 0.9f,
            new SoundLayer(Wave.Saw, 80f, 0.9f) { EndHz = 30f, Decay = 0.3f, Drive = 3f, VibratoHz = 40f, VibratoSemitones = 5f },
            new SoundLayer(Wave.Noise, 0f, 0.7f) { Filter = FilterMode.HighPass, Cutoff = 3000f, Decay = 0.2f, Gain = 0.5f }),
        new("thunder", 0.85f,
            new SoundLayer(Wave.Noise, 0f, 0.5f) { Filter = FilterMode.HighPass, Cutoff = 1500f, Decay = 0.12f, Gain = 0.6f },
            new SoundLayer(Wave.Noise, 60f, 4f) { Attack = 0.3f, Decay = 1.4f, Filter = FilterMode.LowPass, Cutoff = 400f, EndCutoff = 120f, Drive = 1.5f, Delay = 0.1f },
            new SoundLayer(Wave.Noise, 25f, 3f) { Attack = 0.5f, Decay = 1.2f, Gain = 0.8f, Delay = 0.8f }),

        // Bodies: footsteps on three surfaces, servos, engines.
        Step("step_metal_1", 0, 1400f, ring: 700f), Step("step_metal_2", 1, 1250f, ring: 640f), Step("step_metal_3", 2, 1550f, ring: 760f),
        Step("step_stone_1", 0, 900f, ring: 0f), Step("step_stone_2", 1, 820f, ring: 0f), Step("step_stone_3", 2, 980f, ring: 0f),
        Step("step_snow_1", 0, 500f, ring: 0f), Step("step_snow_2", 1, 450f, ring: 0f), Step("step_snow_3", 2, 560f, ring: 0f),
        new("step_heavy", 0.9f,
            new SoundLayer(Wave.Sine, 90f, 0.4f) { EndHz = 35f, Decay = 0.12f, Drive = 2f },
            new SoundLayer(Wave.Noise, 0f, 0.3f) { Filter = FilterMode.LowPass, Cutoff = 700f, Decay = 0.08f, Gain = 0.7f }),
        new("servo", 0.45f,
            new SoundLayer(Wave.Saw, 320f, 0.35f) { EndHz = 520f, Attack = 0.05f, Filter = FilterMode.BandPass, Cutoff = 900f, Resonance = 3f }),
        new("roll", 0.6f,
            new SoundLayer(Wave.Noise, 0f, 0.5f) { Attack = 0.05f, Decay = 0.2f, Filter = FilterMode.LowPass, Cutoff = 1200f, EndCutoff = 300f },
            new SoundLayer(Wave.Saw, 240f, 0.4f) { EndHz = 140f, Filter = FilterMode.LowPass, Cutoff = 700f, Gain = 0.4f }),
        Engine("engine_vehicle", 55f, 600f),
        Engine("engine_tank", 38f, 420f),
        new("engine_drone", 0.5f,
            new SoundLayer(Wave.Saw, 180f, 1f) { Filter = FilterMode.LowPass, Cutoff = 2200f, VibratoHz = 12f, VibratoSemitones = 0.15f },
            new SoundLayer(Wave.Noise, 0f, 1f) { Filter = FilterMode.BandPass, Cutoff = 2600f, Gain = 0.4f })
        { Loop = true },
        new("rain_loop", 0.35f,
            new SoundLayer(Wave.Noise, 0f, 2f) { Filter = FilterMode.HighPass, Cutoff = 2500f },
            new SoundLayer(Wave.Noise, 0f, 2f) { Filter = FilterMode.LowPass, Cutoff = 600f, Gain = 0.5f })
        { Loop = true },

        // Actions and abilities.
        new("grenade_throw", 0.5f,
            new SoundLayer(Wave.Noise, 0f, 0.25f) { Attack = 0.05f, Decay = 0.07f, Filter = FilterMode.BandPass, Cutoff = 1200f, EndCutoff = 400f, Resonance = 2f }),
        new("grenade_pin", 0.45f, Click(0f, 4200f, 1f), Click(0.05f, 2900f, 0.6f)),
        new("heal", 0.5f, Chime(0f, 72), Chime(0.1f, 76), Chime(0.2f, 79), Chime(0.3f, 84)),
        new("shield_up", 0.6f,
            new SoundLayer(Wave.Saw, 150f, 0.7f) { EndHz = 600f, Attack = 0.1f, Decay = 0.4f, Filter = FilterMode.LowPass, Cutoff = 400f, EndCutoff = 3000f, Resonance = 3f }),
        new("drone_launch", 0.6f,
            new SoundLayer(Wave.Saw, 200f, 0.6f) { EndHz = 900f, Filter = FilterMode.LowPass, Cutoff = 1500f, Decay = 0.3f },
            new SoundLayer(Wave.Noise, 0f, 0.4f) { Filter = FilterMode.HighPass, Cutoff = 2000f, Decay = 0.15f, Gain = 0.4f }),
        new("mine_jump", 0.7f,
            new SoundLayer(Wave.Square, 300f, 0.25f) { EndHz = 1200f, Decay = 0.1f, Filter = FilterMode.LowPass, Cutoff = 2500f },
            new SoundLayer(Wave.Noise, 0f, 0.1f) { Filter = FilterMode.LowPass, Cutoff = 1500f, Decay = 0.03f }),
        new("tick", 0.4f, new SoundLayer(Wave.Sine, 1900f, 0.05f) { Decay = 0.012f }),

        // Pickups and rewards.
        new("pickup_ammo", 0.55f, Click(0f, 2000f, 0.8f), Chime(0.05f, 74), Chime(0.12f, 81)),
        new("pickup_health", 0.55f, Chime(0f, 76), Chime(0.09f, 83)),
        new("pickup_bonus", 0.6f, Chime(0f, 79), Chime(0.07f, 83), Chime(0.14f, 86), Chime(0.21f, 91)),
        new("crystals", 0.5f, Chime(0f, 88), Chime(0.05f, 91), Chime(0.1f, 96)),
        new("level_up", 0.6f, Chime(0f, 67, 0.8f), Chime(0.15f, 71, 0.8f), Chime(0.3f, 74, 0.8f), Chime(0.45f, 79, 1.2f)),

        // Interface.
        new("ui_click", 0.45f, new SoundLayer(Wave.Sine, 1400f, 0.06f) { EndHz = 900f, Decay = 0.015f }),
        new("ui_back", 0.45f, new SoundLayer(Wave.Sine, 900f, 0.08f) { EndHz = 500f, Decay = 0.02f }),
        new("ui_hover", 0.25f, new SoundLayer(Wave.Sine, 2200f, 0.03f) { Decay = 0.008f }),
        new("ui_buy", 0.55f, Click(0f, 2500f, 0.6f), Chime(0.04f, 84), Chime(0.1f, 88)),
        new("ui_error", 0.5f,
            new SoundLayer(Wave.Square, 180f, 0.12f) { Filter = FilterMode.LowPass, Cutoff = 1200f },
            new SoundLayer(Wave.Square, 150f, 0.16f) { Filter = FilterMode.LowPass, Cutoff = 1200f, Delay = 0.14f }),
        new("ui_toggle", 0.4f, Click(0f, 3000f, 1f)),

        // Alarms and match events.
        new("alarm_wave", 0.7f, Siren(0f), Siren(0.6f), Siren(1.2f)),
        new("alarm_warning", 0.6f, Beep(0f, 880f), Beep(0.25f, 880f), Beep(0.5f, 880f)),
        new("countdown_beep", 0.5f, Beep(0f, 1000f)),
        new("countdown_go", 0.55f, Beep(0f, 1500f, 0.4f)),
        new("match_won", 0.6f, Chime(0f, 72, 1f), Chime(0.18f, 76, 1f), Chime(0.36f, 79, 1f), Chime(0.54f, 84, 1.6f)),
        new("match_lost", 0.6f, Chime(0f, 67, 1f), Chime(0.25f, 63, 1f), Chime(0.5f, 60, 1.6f)),
        new("kill_confirm", 0.45f, Chime(0f, 84, 0.25f), Chime(0.06f, 91, 0.3f)),
        new("damage_taken", 0.6f,
            new SoundLayer(Wave.Sine, 220f, 0.2f) { EndHz = 90f, Decay = 0.06f, Drive = 2f }),
    ];

    /// <summary>The two music loops: calm for quiet stretches and the menu, intense for bosses and waves.</summary>
    public static readonly MusicRow[] Music =
    [
        new("music_calm", Bpm: 84f, Bars: 8, RootMidi: 45, Chords: [0, -4, 3, -2], Intense: false, Peak: 0.6f),
        new("music_intense", Bpm: 132f, Bars: 8, RootMidi: 40, Chords: [0, 0, -4, -2, 0, 0, 3, 5], Intense: true, Peak: 0.75f),
    ];

    /// <summary>
    /// The body sweeps from 2.5 times its pitch down to half of it, a fivefold drop heard as a
    /// punch: the rifle's 260 goes from 650 to 130 hertz. Every length but the crack's fixed 0.04
    /// seconds scales with tail, so one number stretches the whole shot, and the noise tail sets
    /// the row's length as long as tail stays above 0.04.
    /// </summary>
    static SoundRow Gun(string name, float crack, float body, float tail, float drive) => new(name, 0.95f,
        new SoundLayer(Wave.Noise, 0f, 0.04f) { Filter = FilterMode.HighPass, Cutoff = crack, Decay = 0.008f, Gain = 0.9f },
        new SoundLayer(Wave.Sine, body * 2.5f, tail * 0.6f) { EndHz = body * 0.5f, Decay = tail * 0.15f, Drive = drive },
        new SoundLayer(Wave.Noise, 0f, tail) { Filter = FilterMode.LowPass, Cutoff = crack * 0.8f, EndCutoff = 250f, Decay = tail * 0.3f, Gain = 0.8f, Drive = drive * 0.5f });

    /// <summary>
    /// The filter follows the pitch down, from twice the starting pitch to three times the final
    /// one, so the tone stays under the cutoff throughout: plasma falls from 1800 to 220 hertz
    /// while its cutoff falls from 3600 to 660. A sine an octave below adds weight, and a brief
    /// noise burst marks the start. Both pitches must be above zero, since the sweep is
    /// exponential.
    /// </summary>
    static SoundRow Zap(string name, float from, float to, float seconds, Wave wave) => new(name, 0.8f,
        new SoundLayer(wave, from, seconds) { EndHz = to, Decay = seconds * 0.35f, Filter = FilterMode.LowPass, Cutoff = from * 2f, EndCutoff = to * 3f, Resonance = 2f },
        new SoundLayer(Wave.Sine, from * 0.5f, seconds * 0.8f) { EndHz = to * 0.5f, Decay = seconds * 0.3f, Gain = 0.5f },
        new SoundLayer(Wave.Noise, 0f, 0.05f) { Filter = FilterMode.HighPass, Cutoff = 4000f, Decay = 0.01f, Gain = 0.4f });

    /// <summary>
    /// The thump is the same for every launcher; only the noise changes with whoosh, both in length
    /// and in decay. Its band rises two octaves, from 600 to 2400 hertz, which gives the sense of
    /// something speeding away. The row lasts as long as whoosh while that exceeds the thump's 0.25
    /// seconds.
    /// </summary>
    static SoundRow Launch(string name, float whoosh) => new(name, 0.9f,
        new SoundLayer(Wave.Sine, 120f, 0.25f) { EndHz = 50f, Decay = 0.07f, Drive = 2.5f },
        new SoundLayer(Wave.Noise, 0f, whoosh) { Attack = 0.02f, Decay = whoosh * 0.4f, Filter = FilterMode.BandPass, Cutoff = 600f, EndCutoff = 2400f, Resonance = 1.5f, Gain = 0.8f });

    /// <summary>
    /// A ring of 0 means a dull surface. The ring layer is still built, at 1 hertz in place of 0,
    /// and it is ringGain that silences it, so a caller passing no ring must pass a gain of 0 as
    /// well. Its 0.3 seconds still count, which makes stone and metal rows equally long. For metal
    /// the ring sags from 2100 to 2037 hertz.
    /// </summary>
    static SoundRow Impact(string name, float ring, float noiseCutoff, float ringGain) => new(name, 0.8f,
        new SoundLayer(Wave.Noise, 0f, 0.14f) { Filter = FilterMode.LowPass, Cutoff = noiseCutoff, EndCutoff = noiseCutoff * 0.3f, Decay = 0.035f },
        new SoundLayer(Wave.Sine, ring > 0f ? ring : 1f, 0.3f) { EndHz = ring * 0.97f, Decay = 0.08f, Gain = ringGain },
        new SoundLayer(Wave.Sine, 180f, 0.08f) { EndHz = 80f, Decay = 0.02f, Gain = 0.5f });

    /// <summary>
    /// The thump keeps its 0.6 seconds whatever the size; the noise layers scale with seconds. A
    /// smaller cutoffShare makes a duller roar: the small blast starts at 3200 hertz, the large at
    /// 2000, and both close to 200. The share must stay above 0.05, where the start would equal
    /// 200, or the roar would no longer darken. The crackle starts 0.08 seconds late so the thump
    /// is heard first.
    /// </summary>
    static SoundRow Explosion(string name, float seconds, float cutoffShare) => new(name, 0.95f,
        new SoundLayer(Wave.Sine, 110f, 0.6f) { EndHz = 30f, Decay = 0.2f, Drive = 3f },
        new SoundLayer(Wave.Noise, 0f, seconds) { Filter = FilterMode.LowPass, Cutoff = 4000f * cutoffShare, EndCutoff = 200f, Decay = seconds * 0.3f, Drive = 2f },
        new SoundLayer(Wave.Noise, 35f, seconds) { Attack = 0.02f, Decay = seconds * 0.4f, Gain = 0.7f },
        new SoundLayer(Wave.Noise, 0f, seconds * 0.6f) { Filter = FilterMode.HighPass, Cutoff = 5000f, Decay = seconds * 0.1f, Gain = 0.25f, Delay = 0.08f });

    /// <summary>
    /// The variant raises the thump's starting pitch by 12 hertz a step, giving 110, 122 and 134,
    /// all falling to 55, so that repeated footsteps don't sound identical. With a ring of 0 the
    /// last layer runs at 1 hertz with no gain, decided here and not by the caller as in Impact. It
    /// still fixes the row's length at 0.155 seconds.
    /// </summary>
    static SoundRow Step(string name, int variant, float cutoff, float ring) => new(name, 0.6f,
        new SoundLayer(Wave.Noise, 0f, 0.12f) { Filter = FilterMode.LowPass, Cutoff = cutoff, Decay = 0.03f },
        new SoundLayer(Wave.Sine, 110f + 12f * variant, 0.1f) { EndHz = 55f, Decay = 0.03f, Gain = 0.7f },
        new SoundLayer(Wave.Sine, ring > 0f ? ring : 1f, 0.15f) { Decay = 0.04f, Gain = ring > 0f ? 0.25f : 0f, Delay = 0.005f });

    /// <summary>
    /// No layer sets a Decay or an EndHz, so level and pitch hold for the whole second; a fade or a
    /// sweep would be heard as a pulse each time the loop repeats. The square runs an octave below
    /// the saw, 27.5 hertz under the vehicle's 55, with its cutoff halved to match.
    /// </summary>
    static SoundRow Engine(string name, float hz, float cutoff) => new(name, 0.55f,
        new SoundLayer(Wave.Saw, hz, 1f) { Filter = FilterMode.LowPass, Cutoff = cutoff, Resonance = 1.5f, Drive = 2f },
        new SoundLayer(Wave.Square, hz * 0.5f, 1f) { Filter = FilterMode.LowPass, Cutoff = cutoff * 0.5f, Gain = 0.5f },
        new SoundLayer(Wave.Noise, hz * 4f, 1f) { Gain = 0.2f })
    { Loop = true };

    /// <summary>
    /// The pitch comes from the filter, not the oscillator: hz is the centre of a narrow, fairly
    /// sharp band cut out of noise. The 0.03 seconds span nearly five decay times, so the click has
    /// all but died away before it is cut off.
    /// </summary>
    static SoundLayer Click(float at, float hz, float gain) =>
        new(Wave.Noise, 0f, 0.03f) { Filter = FilterMode.BandPass, Cutoff = hz, Resonance = 3f, Decay = 0.006f, Gain = gain, Delay = at };

    /// <summary>
    /// Decay is a fixed share of the length, so a longer chime also rings more slowly: 0.14 seconds
    /// of decay for the default 0.35, 0.64 for 1.6. Rows space chimes closer than they last, so the
    /// notes pile up into a chord; "heal" plays 72, 76, 79 and 84, a major chord closed by its
    /// octave.
    /// </summary>
    static SoundLayer Chime(float at, int midi, float seconds = 0.35f) =>
        new(Wave.Triangle, Composer.Hz(midi), seconds) { Decay = seconds * 0.4f, Delay = at, Gain = 0.7f };

    /// <summary>
    /// Holds its level to the end, having no Decay, which sets it apart from the fading Chime. A
    /// square wave has only odd harmonics, so a cutoff at three times the pitch keeps the tone and
    /// softens what lies above the third: 2640 hertz for a beep at 880.
    /// </summary>
    static SoundLayer Beep(float at, float hz, float seconds = 0.15f) =>
        new(Wave.Square, hz, seconds) { Filter = FilterMode.LowPass, Cutoff = hz * 3f, Delay = at, Gain = 0.6f };

    /// <summary>
    /// Rises one octave, and as the sweep is exponential it passes about 707 hertz halfway, not
    /// 750. At 0.55 seconds it is just shorter than the 0.6 between the starts in "alarm_wave",
    /// which leaves a short gap so the three rises are heard apart; a longer one would overlap the
    /// next.
    /// </summary>
    static SoundLayer Siren(float at) =>
        new(Wave.Saw, 500f, 0.55f) { EndHz = 1000f, Attack = 0.03f, Filter = FilterMode.LowPass, Cutoff = 2400f, Delay = at, Gain = 0.7f };
}

using SurfaceType = Orbfall.Game.FootStepSurfaceZone.SurfaceType;

namespace Orbfall.Content;

/// <summary>The scene's music manager: its two looping tracks and the footstep clips it lends to every walker.</summary>
public static class SceneMusic
{
    /// <summary>Footstep clips by the sound family they come from.</summary>
    static readonly string[] Stone = ["step_stone_1", "step_stone_2", "step_stone_3"];
    static readonly string[] Metal = ["step_metal_1", "step_metal_2", "step_metal_3"];
    static readonly string[] Snow = ["step_snow_1", "step_snow_2", "step_snow_3"];

    /// <summary>
    /// Places the music manager. <paramref name="regular"/> plays from the start; <paramref name="intense"/> takes
    /// over while a boss of the computer side lives. Sand and grass step like stone, water like metal.
    /// </summary>
    public static void Place(string regular, string intense, SurfaceType ground, float regularVolume = 0.55f, float intenseVolume = 0.7f)
    {
        var e = Entity.Create("Music");
        e.Add(new MusicManager
        {
            regularMusic = Track(e, "Regular", regular, regularVolume),
            intenceMusic = Track(e, "Intense", intense, intenseVolume),
            defaultSurfaceType = ground,
            stepSoundsStone = Clips(Stone),
            stepSoundsGrass = Clips(Stone),
            stepSoundsSand = Clips(Stone),
            stepSoundsSnow = Clips(Snow),
            stepSoundsWater = Clips(Metal),
        });
    }

    static AudioSource Track(Entity parent, string name, string clip, float volume) =>
        Entity.Create(name, parent).Add(new AudioSource
        {
            Clip = Sounds.Get(clip),
            Loop = true,
            PlayOnEnable = true,
            Volume = volume,
            Group = AudioMixer.Music,
            IgnorePause = true,
        });

    static AudioClip[] Clips(string[] names) => [.. names.Select(Sounds.Get).OfType<AudioClip>()];
}

/*
 * Gives the yard its audio by attaching sources to entities that Effects has already created,
 * found by name, and adds music on an entity of its own. It has to run after Effects, or the
 * lookups find nothing and those sounds are left out without an error.
 */
using Orbfall.Content;

namespace Orbfall.TestKit;

public static partial class SampleYard
{
    /// <summary>The yard's sound: the drone's hum and the barrel's flames placed in the world, shots now and then, calm music.</summary>
    static void Sound()
    {
        Loop(Scenes.FindByName("Drone"), "engine_drone", 0.5f);
        Loop(Scenes.FindByName("Smoke"), "flame_loop", 0.7f);
        var sparks = Scenes.FindByName("Sparks");
        sparks?.Add(new AudioSource { Clip = Sounds.Get("impact_metal"), Volume = 0.6f, SpatialBlend = 1f, MaxDistance = 60f, Group = AudioMixer.Sounds });
        // Equal to the 0.9 s Duration of the spark emitter; change both together.
        sparks?.Add(new Chime { Every = 0.9f });
        var music = Entity.Create("Music");
        music.Add(new AudioSource { Clip = Sounds.Get("music_calm"), Loop = true, PlayOnEnable = true, Volume = 0.35f, Group = AudioMixer.Music, IgnorePause = true });
    }

    static void Loop(Entity? at, string clip, float volume) =>
        at?.Add(new AudioSource { Clip = Sounds.Get(clip), Loop = true, PlayOnEnable = true, Volume = volume, SpatialBlend = 1f, MinDistance = 2f, MaxDistance = 50f, Group = AudioMixer.Sounds });
}

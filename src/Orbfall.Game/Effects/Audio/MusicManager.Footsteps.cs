using SurfaceType = Orbfall.Game.FootStepSurfaceZone.SurfaceType;

namespace Orbfall.Game;

public partial class MusicManager
{
    /// <summary>Linear volume of a footstep on a surface; any value outside the list sounds like stone.</summary>
    public static float SurfaceVolume(SurfaceType surface) => surface switch
    {
        SurfaceType.Sand => 0.3f,
        SurfaceType.Snow => 0.15f,
        _ => 0.2f,
    };

    /// <summary>The scene's clips for a surface; none without a music manager.</summary>
    public static AudioClip[] GetFootStepSounds(SurfaceType _surfaceType) => instance?.GetFootStepSoundsInstance(_surfaceType) ?? [];

    public static float GetFootStepSoundsVolume(SurfaceType _surfaceType) =>
        instance?.GetDefaultFootStepVolumeInstance(_surfaceType) ?? SurfaceVolume(_surfaceType);

    public static SurfaceType GetDefaultSurfaceType() => instance?.defaultSurfaceType ?? SurfaceType.Stone;

    public static AudioClip[] GetDefaultFootStepSounds() => instance is { } m ? m.GetFootStepSoundsInstance(m.defaultSurfaceType) : [];

    public AudioClip[] GetFootStepSoundsInstance(SurfaceType _surfaceType) => _surfaceType switch
    {
        SurfaceType.Grass => stepSoundsGrass,
        SurfaceType.Sand => stepSoundsSand,
        SurfaceType.Snow => stepSoundsSnow,
        SurfaceType.Water => stepSoundsWater,
        _ => stepSoundsStone,
    };

    public float GetDefaultFootStepVolumeInstance(SurfaceType _surfaceType) => SurfaceVolume(_surfaceType);
}

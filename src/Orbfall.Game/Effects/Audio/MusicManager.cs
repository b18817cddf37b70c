using System.Collections;
using SurfaceType = Orbfall.Game.FootStepSurfaceZone.SurfaceType;

namespace Orbfall.Game;

/// <summary>
/// The scene's music: a regular track and, while a boss of the computer side lives, an intense one, crossfading on
/// real time; it also holds the scene's footstep clips per surface.
/// </summary>
public partial class MusicManager : Component
{
    static MusicManager? _instance;

    public AudioSource? regularMusic, intenceMusic;
    public SurfaceType defaultSurfaceType;
    public AudioClip[] stepSoundsStone = [], stepSoundsGrass = [], stepSoundsSand = [], stepSoundsSnow = [], stepSoundsWater = [];

    /// <summary>Real seconds of each half of a change: the new track rising, then the old one falling.</summary>
    public float mixTime = 3f;

    // Each track's full volume, read at creation.
    public float startVolRegular, startVolIntence;

    /// <summary>The mode last asked for.</summary>
    public bool intenceMusicMode;

    // The track being left and the one being entered, with their full volumes.
    public AudioSource? audio1, audio2;
    public float volume1, volume2;

    /// <summary>Real seconds.</summary>
    public float pauseStartTime, pauseEndTime;

    public bool trackChangeCorRunning;
    public Routine? trackChangeCor;

    static MusicManager() => Runtime.OnReset(static () => _instance = null);

    /// <summary>The scene's music manager: the one remembered, else the first found (then remembered).</summary>
    public static MusicManager? instance
    {
        get
        {
            if (!Component.IsAlive(_instance)) _instance = Scenes.Find<MusicManager>();
            return _instance;
        }
    }

    protected override void OnCreate()
    {
        _instance = this;
        intenceMusicMode = false;
        startVolRegular = regularMusic?.Volume ?? 0;
        startVolIntence = intenceMusic?.Volume ?? 0;
        if (regularMusic is not null) regularMusic.Enabled = true;
        if (intenceMusic is not null) intenceMusic.Enabled = false;
    }

    protected override void OnDisable()
    {
        if (_instance == this) _instance = null;
    }

    /// <summary>Crossfades to the intense or the regular track; nothing when already in that mode or without music.</summary>
    public static void SwitchMusicMode(bool _intence) => instance?.SwitchMusicModeInstance(_intence);

    public void SwitchMusicModeInstance(bool _intenceMusicMode)
    {
        if (_intenceMusicMode == intenceMusicMode) return;
        if (trackChangeCorRunning)
        {
            // Stopped where it is: the next change sets both volumes afresh.
            StopRoutine(trackChangeCor);
            trackChangeCorRunning = false;
        }
        trackChangeCor = StartRoutine(ChangeTrack(_intenceMusicMode));
    }

    IEnumerator ChangeTrack(bool intense)
    {
        trackChangeCorRunning = true;
        intenceMusicMode = intense;
        audio2 = intense ? intenceMusic : regularMusic;
        audio1 = intense ? regularMusic : intenceMusic;
        volume2 = intense ? startVolIntence : startVolRegular;
        volume1 = intense ? startVolRegular : startVolIntence;
        SetVolume(audio1, volume1);
        SetVolume(audio2, 0);
        if (audio1 is not null) audio1.Enabled = true;
        if (audio2 is not null) audio2.Enabled = true;

        pauseStartTime = Time.RealNow;
        pauseEndTime = pauseStartTime + mixTime;
        while (Time.RealNow <= pauseEndTime)
        {
            SetVolume(audio2, volume2 * (Time.RealNow - pauseStartTime) / mixTime);
            yield return null;
        }
        pauseEndTime = Time.RealNow + mixTime;
        while (Time.RealNow <= pauseEndTime)
        {
            SetVolume(audio1, volume1 * (pauseEndTime - Time.RealNow) / mixTime);
            yield return null;
        }
        if (audio1 is not null) audio1.Enabled = false;
        trackChangeCorRunning = false;
    }

    static void SetVolume(AudioSource? source, float volume)
    {
        if (source is not null) source.Volume = volume;
    }
}

namespace Orbfall.TestKit;

/// <summary>Plays its entity's sound once every so many seconds, in step with a looping effect beside it.</summary>
public sealed class Chime : Component
{
    AudioSource? source;
    float wait;

    /// <summary>Seconds between plays.</summary>
    public float Every { get; init; } = 1f;

    protected override void OnStart() => source = Entity.Get<AudioSource>();

    protected override void OnUpdate()
    {
        wait -= Time.DeltaTime;
        if (wait > 0f || source is null) return;
        wait += Every;
        source.PlayOneShot(source.Clip);
    }
}

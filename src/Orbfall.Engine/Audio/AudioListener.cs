namespace Orbfall.Engine;

/// <summary>The ears of the scene: 3D sources are heard from this entity's position and facing. The camera carries one.</summary>
public sealed class AudioListener : Component
{
    static readonly List<AudioListener> Listening = [];

    static AudioListener() => Runtime.OnReset(Listening.Clear);

    /// <summary>The listener enabled last that is still enabled, or null.</summary>
    public static AudioListener? Current => Listening.Count > 0 ? Listening[^1] : null;

    protected internal override void OnEnable() => Listening.Add(this);

    protected internal override void OnDisable() => Listening.Remove(this);
}

namespace Orbfall.Engine;

/// <summary>A bus of the mixer: a level in decibels and a mute, applied on top of its parent's.</summary>
public sealed class AudioMixerGroup
{
    float volumeDb;

    internal AudioMixerGroup(string name, AudioMixerGroup? parent)
    {
        Name = name;
        Parent = parent;
    }

    public string Name { get; }

    public AudioMixerGroup? Parent { get; }

    /// <summary>Level in decibels, clamped to -80..20; -80 is silence.</summary>
    public float VolumeDb
    {
        get => volumeDb;
        set => volumeDb = float.IsNaN(value) ? 0f : Math.Clamp(value, Decibels.Silence, 20f);
    }

    public bool Mute { get; set; }

    /// <summary>Linear gain of this group and its parents together.</summary>
    public float Gain
    {
        get
        {
            float g = 1f;
            for (var group = this; group is not null; group = group.Parent)
            {
                if (group.Mute) return 0f;
                g *= Decibels.ToLinear(group.volumeDb);
            }
            return g;
        }
    }

    public override string ToString() => Name;
}

namespace Orbfall.Engine;

/// <summary>
/// A named axis that an on-screen widget owns and writes; the game reads it with <see cref="Input.GetVirtualAxis"/>.
/// Separate from the device axis of the same name.
/// </summary>
public sealed class VirtualAxis(string name)
{
    public string Name { get; } = name;

    /// <summary>The value last written, unsmoothed and unclamped.</summary>
    public float Value { get; private set; }

    /// <summary>Whether this axis is the one registered under its name.</summary>
    public bool IsRegistered => Input.VirtualAxisNamed(Name) == this;

    public void Update(float value) => Value = float.IsFinite(value) ? value : 0f;
}

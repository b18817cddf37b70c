namespace Orbfall.Engine;

/// <summary>The parts of one limb (or of the look: chest and head) as found on a body, with their rest rotations.</summary>
sealed class IkChain
{
    readonly Entity?[] parts;
    readonly int[] boneSlots;
    readonly Quaternion[] rest;

    /// <param name="parts">From the root of the limb outwards; any may be missing.</param>
    /// <param name="boneSlots">The controller bone of each part, or -1 when no motion writes it.</param>
    public IkChain(Entity?[] parts, int[] boneSlots)
    {
        this.parts = parts;
        this.boneSlots = boneSlots;
        rest = new Quaternion[parts.Length];
        for (int i = 0; i < parts.Length; i++) rest[i] = parts[i]?.LocalRotation ?? Quaternion.Identity;
    }

    public Entity? this[int i] => parts[i];

    public bool Complete => Array.TrueForAll(parts, static p => p is not null);

    /// <summary>
    /// Puts back the rest rotation of each part no motion wrote this frame, so last frame's solution does not drift
    /// into this one.
    /// </summary>
    public void Settle(bool[] written)
    {
        for (int i = 0; i < parts.Length; i++)
        {
            if (parts[i] is not { } p) continue;
            int slot = boneSlots[i];
            if (slot < 0 || !written[slot]) p.LocalRotation = rest[i];
        }
    }
}

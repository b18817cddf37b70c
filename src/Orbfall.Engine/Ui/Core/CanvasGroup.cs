namespace Orbfall.Engine;

/// <summary>Fades, locks or lets the pointer through a whole subtree of the interface.</summary>
public sealed class CanvasGroup : Component
{
    float alpha = 1f;

    /// <summary>Opacity multiplied into everything below; out-of-range values clamp and NaN counts as 0.</summary>
    public float Alpha
    {
        get => alpha;
        set => alpha = Maths.Clamp01(value);
    }

    /// <summary>Off: widgets below ignore the pointer's presses (they may still block it).</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off: the pointer passes through the subtree to whatever lies behind.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>False when an enabled group at or above the entity is not interactable.</summary>
    public static bool InteractableAt(Entity e)
    {
        for (var p = e; p is not null; p = p.Parent)
            if (p.Get<CanvasGroup>() is { IsActiveAndEnabled: true, Interactable: false }) return false;
        return true;
    }
}

namespace Orbfall.Game;

/// <summary>An extra trigger volume of a map border: the local body entering or leaving it counts towards the border's visibility.</summary>
public sealed class BorderVisualiserAssist : Component
{
    public BorderVisualiser? borderVisualiser;
    public Collider? playerCollider;

    protected override void OnTriggerEnter(Collider other)
    {
        if (borderVisualiser is null || !BorderVisualiser.IsLocalBody(other)) return;
        playerCollider = other;
        borderVisualiser.AdoptCollider(other);
        borderVisualiser.CheckVisibility(+1);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (borderVisualiser is not null && other == playerCollider) borderVisualiser.CheckVisibility(-1);
    }
}

namespace Orbfall.Game;

/// <summary>Shows a map border's particles only while the local player's body stands in its trigger or in one that feeds it.</summary>
public sealed class BorderVisualiser : Component
{
    public ParticleSystem? borderParticleSystem;
    public bool visible;

    /// <summary>How many of the border's trigger volumes the body is inside; never below 0.</summary>
    public int collidersIntercepted;

    public Collider? playerCollider;

    protected override void OnStart() => SetEmission(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsLocalBody(other)) return;
        playerCollider = other;
        CheckVisibility(+1);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other == playerCollider) CheckVisibility(-1);
    }

    protected override void OnUpdate()
    {
        // The body was destroyed inside: no exit will come. Two covers the border's own volume and one assist.
        if (visible && !Component.IsAlive(playerCollider) && collidersIntercepted > 0) CheckVisibility(-2);
    }

    /// <summary>Whether the collider belongs to the local player's active body.</summary>
    public static bool IsLocalBody(Collider other) =>
        PlayerSpawner.myActivePlayer is { } body && Entity.IsAlive(body) && (other.Entity == body || other.Entity.Root == body);

    public void CheckVisibility(int _collidersInterceptedChange)
    {
        collidersIntercepted = Math.Max(0, collidersIntercepted + _collidersInterceptedChange);
        visible = collidersIntercepted > 0;
        SetEmission(visible);
    }

    /// <summary>Sets the flag alone; the particles are left as they are.</summary>
    public void SetVisible(bool _visible) => visible = _visible;

    /// <summary>
    /// Takes over the collider an assist volume saw entering, so that the body's later death inside it is noticed
    /// here as well, since only an assist saw it come in.
    /// </summary>
    public void AdoptCollider(Collider collider)
    {
        if (!Component.IsAlive(playerCollider)) playerCollider = collider;
    }

    void SetEmission(bool on)
    {
        if (borderParticleSystem is null) return;
        borderParticleSystem.EmissionEnabled = on;
        if (on && !borderParticleSystem.IsPlaying) borderParticleSystem.Play();
    }
}

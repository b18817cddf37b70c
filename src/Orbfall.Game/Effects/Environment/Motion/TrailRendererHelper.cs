namespace Orbfall.Game;

/// <summary>Clears a trail when its object is shown, so a pooled object draws no streak from where it was last.</summary>
public sealed class TrailRendererHelper : Component
{
    public TrailRenderer? mTrail;

    protected override void OnEnable()
    {
        mTrail ??= Entity.Get<TrailRenderer>();
        mTrail?.Clear();
    }
}

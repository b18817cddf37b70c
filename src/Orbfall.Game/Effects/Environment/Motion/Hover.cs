using System.Collections;

namespace Orbfall.Game;

/// <summary>Bobs a flying body about its height; a body on the navigation mesh bobs through its agent's base offset.</summary>
public sealed class Hover : Component
{
    public bool hover = true;
    public float hoverSpeed = 1f, hoverDiap = 0.5f;

    /// <summary>Metres: the height the bob swings about.</summary>
    public float startY = 1.2f;

    public float currentLerpTime, offset, targetOffset;
    public Vector3 targetPosition;
    public NavMeshAgent? navMeshAgent;

    protected override void OnEnable()
    {
        currentLerpTime = 0f;
        navMeshAgent = Entity.Get<NavMeshAgent>();
        if (navMeshAgent is null) StartRoutine(ReadHeight());
    }

    // A frame later the object stands where its spawner put it.
    IEnumerator ReadHeight()
    {
        yield return null;
        startY = Entity.Position.Y;
    }

    protected override void OnUpdate()
    {
        if (!hover) return;
        currentLerpTime = LocalHover.Advance(currentLerpTime, hoverSpeed);
        offset = MathF.Sin(currentLerpTime) * hoverDiap;
        targetOffset = offset + startY;
        if (navMeshAgent is { Enabled: true })
        {
            navMeshAgent.BaseOffset = Maths.Lerp(navMeshAgent.BaseOffset, targetOffset, Time.DeltaTime);
            return;
        }
        var at = Entity.Position;
        targetPosition = new Vector3(at.X, targetOffset, at.Z);
        Entity.Position = Vectors.Lerp(at, targetPosition, Time.DeltaTime);
    }
}

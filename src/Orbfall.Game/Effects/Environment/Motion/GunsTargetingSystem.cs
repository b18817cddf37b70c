using System.Collections;

namespace Orbfall.Game;

/// <summary>Turns a turret's two barrels in to meet at the distance of what the body aims at, between 5 and 50 m.</summary>
public sealed class GunsTargetingSystem : Component
{
    public Entity? gun1, gun2, localTarget, lookAtTarget;

    /// <summary>Metres to the point the barrels meet, now and a frame ago.</summary>
    public float offset, offsetFrameAgo;

    protected override void OnStart() => StartRoutine(Converge());

    IEnumerator Converge()
    {
        // The body's parts are registered during its first frame.
        yield return null;
        lookAtTarget = Entity.Root.Get<ComponentFinder>()?.FactLookAt();
        if (lookAtTarget is null) yield break;
        while (true)
        {
            yield return null;
            if (!Entity.IsAlive(lookAtTarget)) yield break;
            float distance = Vector3.Distance(Entity.Position, lookAtTarget.Position);
            offset = Maths.Clamp(Maths.Lerp(offset, distance, Time.DeltaTime * 10f), 5f, 50f);
            if (offset == offsetFrameAgo) continue;
            offsetFrameAgo = offset;
            if (localTarget is null) continue;
            localTarget.LocalPosition = new Vector3(0f, 0f, offset);
            gun1?.LookAt(localTarget.Position);
            gun2?.LookAt(localTarget.Position);
        }
    }
}

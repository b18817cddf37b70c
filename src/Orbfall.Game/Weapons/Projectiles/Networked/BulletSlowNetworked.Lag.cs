namespace Orbfall.Game;

public partial class BulletSlowNetworked
{
    /// <summary>What a contact does to the projectile.</summary>
    public enum DetonationBehaviour
    {
        /// <summary>Contacts never set it off; only its lifetime does.</summary>
        NoCollisionDetotation = 0,

        /// <summary>Any stopping contact sets it off, and so does something right at the muzzle.</summary>
        DetonateAnyCollision = 1,

        DetonateEnemyActorCollision = 2,
    }

    /// <summary>How the burst is turned.</summary>
    public enum HitEffectSpawnType
    {
        HorizonlalCameraLook = 0,
        NormalToCollision = 1,
        Up = 2,
    }

    /// <summary>
    /// A remote copy simulates the physics steps it missed: it is moved to the position after all but the last of them
    /// and given the last one's velocity, so its next step brings it about where the owner's copy is.
    /// </summary>
    public override void CompensateBulletLag(Vector3 _startVelocityV3, float _lagTime)
    {
        float dt = Time.FixedDeltaTime;
        float drag = rb?.Drag ?? 0;
        int steps = (int)(_lagTime / dt);
        var a = (Physics.Gravity + Vectors.Up * upperForce) * dt * dt;
        var v = _startVelocityV3 * dt;
        Vector3 p = Vector3.Zero, q = Vector3.Zero;
        for (int i = 0; i < steps; i++)
        {
            v = (v + a) * (1 - dt * drag);
            p += v;
            if (i < steps - 1) q = p;
        }
        var velocity = _startVelocityV3;
        if (steps > 0 && !CheckCollisionAtPos(q))
        {
            Entity.Position += q;
            velocity = (p - q) / dt;
        }
        if (rb is not null) rb.Velocity = velocity;
        lastPos = Entity.Position;
        if (bodyRenderer is not null) bodyRenderer.Enabled = true;
    }
}

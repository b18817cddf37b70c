using System.Collections;

namespace Orbfall.Game;

/// <summary>A decorative rocket that speeds up and turns until it flies straight up, then goes back to the pool.</summary>
public class FakeRocketFlyUp : Component
{
    /// <summary>Seconds.</summary>
    public float maxLifeTime;

    /// <summary>Metres per second.</summary>
    public float startSpeed = 10f, bulletSpeed = 10f;

    public float lifeTime;
    public Entity? myTransform;

    /// <summary>Looking straight up along the world's up axis.</summary>
    public Quaternion rotation;

    protected override void OnCreate()
    {
        myTransform = Entity;
        rotation = Rotations.LookRotation(Vectors.Up);
    }

    protected override void OnEnable()
    {
        bulletSpeed = startSpeed;
        StartRoutine(Fly());
    }

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator Fly()
    {
        lifeTime = 0;
        while (lifeTime < maxLifeTime)
        {
            float dt = Time.DeltaTime;
            bulletSpeed *= 1 + dt;
            Entity.Rotation = Rotations.Slerp(Entity.Rotation, rotation, dt * 10);
            Entity.Position += Entity.Forward * (bulletSpeed * dt);
            lifeTime += dt;
            yield return null;
        }
        Pool.Recycle(Entity);
    }
}

namespace Orbfall.Game;

public partial class WeaponManager
{
    /// <summary>Seconds a weapon that fell off a dead actor lies on the ground.</summary>
    const float DroppedWeaponLifetime = 5f;

    /// <summary>The melee ability's model; it shows whenever the ranged weapons are hidden.</summary>
    public Entity? MeleeWeaponModel { get; set; }

    /// <summary>The character's weapon-shadow slot, which shows a simple mesh of the active weapon.</summary>
    public MeshRenderer? fakeShadowMeshFilter;

    /// <summary>Shows the active gun's shadow mesh on the character's shadow slot.</summary>
    public void SetShadowMesh(Mesh? mesh)
    {
        fakeShadowMeshFilter ??= componentFinder?.weaponShadowMeshFilter;
        if (fakeShadowMeshFilter is not null && mesh is not null) fakeShadowMeshFilter.Mesh = mesh;
    }

    /// <summary>Hides the ranged weapons for a melee action, or shows them again; the melee model shows the other way.</summary>
    public void EnableRangedWeapons(bool enable)
    {
        weapons?.SetActive(enable);
        foreach (var gun in activeShooters)
            gun.SetRenderingState(enable ? Shooter.WeaponRenderState.ShowAll : Shooter.WeaponRenderState.HideAll, null);
        if (componentFinder?.weaponShadowMeshFilter is { } shadow) shadow.Entity.SetActive(enable);
        MeleeWeaponModel?.SetActive(!enable);
    }

    /// <summary>
    /// On death the guns of the active weapon that carry a box collider and a body fall off and are thrown along the last
    /// hit's push; the manager stops updating.
    /// </summary>
    public void DetouchActiveWeapon(Vector3 stopForce)
    {
        if (!detouchActiveWeaponOnDeath) return;
        weaponManagerReady = false;
        foreach (var gun in activeShooters)
        {
            var box = gun.Entity.Get<BoxCollider>();
            var body = gun.Entity.Get<Rigidbody>();
            if (box is null || body is null) continue;
            gun.StopFire();
            gun.ForceDisableShooter();
            gun.Entity.SetParent(null);
            gun.Entity.Add(new ObjectLifetime()).SetTimer(DroppedWeaponLifetime);
            box.Enabled = true;
            body.IsKinematic = false;
            body.UseGravity = true;
            body.Interpolate = true;
            Throw(body, stopForce == Vector3.Zero ? gun.Entity.Forward : stopForce);
        }
    }

    static void Throw(Rigidbody body, Vector3 direction)
    {
        var spread = Rotations.Euler(Rng.Range(-30f, 30f), Rng.Range(-30f, 30f), Rng.Range(-30f, 30f));
        body.AddImpulse(Vector3.Transform(direction, spread) * body.Mass * Rng.Range(0.5f, 0.75f));
        body.AngularVelocity += new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
    }
}

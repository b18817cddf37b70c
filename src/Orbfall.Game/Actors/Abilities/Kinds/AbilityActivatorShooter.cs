using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// An ability with guns of its own: one aimed volley at the ground marker, or a burst that holds the triggers for
/// the fire window. Its guns are stepped here, numbered by the action type, and never touch the character's arms.
/// </summary>
public class AbilityActivatorShooter : AbilityActivator
{
    public readonly List<Shooter> shooters = [];
    public Shooter? shooter;
    public Vector3 hitPosition;
    public Quaternion hitRotation = Quaternion.Identity;
    public float lifetime;

    public override void Initialize(ComponentFinder componentFinder, ActionsController.ActionType type, bool demo)
    {
        base.Initialize(componentFinder, type, demo);
        shooters.Clear();
        audioEffect = Entity.Get<AudioSource>();
        var manager = componentFinder.Entity.Get<WeaponManager>();
        var guns = Entity.GetAllInChildren<Shooter>(true);
        for (int i = 0; i < guns.Count; i++) shooters.Add(ArmAbilityGun(guns[i], (int)type * AbilitiesManager.IndexStride + i, networkAgent, manager, isPlayer));
    }

    /// <summary>Numbers an ability gun, binds it to the owner and makes it ready to fire on its own loop.</summary>
    public static Shooter ArmAbilityGun(Shooter gun, int index, NetworkAgent? agent, WeaponManager? manager, bool player)
    {
        gun.specialWeapon = true;
        // The gun is no part of the held weapon, so it neither shows its picture nor its heat on the HUD.
        gun.InitializeShooter(false, agent, manager, player);
        gun.WeaponArrayIndex = index;
        gun.weaponActive = true;
        return gun;
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < shooters.Count; i++) shooters[i].ManagedUpdate(localControl);
    }

    public override void StartAction()
    {
        base.StartAction();
        foreach (var gun in shooters) gun.ResetWeaponCooldown();
    }

    public override void Fire()
    {
        base.Fire();
        if (cooldown) return;
        if (aimingType == AimingType.DirectionalSingle)
        {
            hitPosition = abilityAimingEffect?.HitPositionAim ?? Vector3.Zero;
            hitRotation = abilityAimingEffect?.HitRotationAim ?? Quaternion.Identity;
            foreach (var gun in shooters) gun.Shoot(hitRotation, hitPosition, -1);
        }
        else StartRoutine(TimedFire());
        StartCooldown(0f);
    }

    IEnumerator TimedFire()
    {
        foreach (var gun in shooters) gun.StartFire();
        for (lifetime = 0f; lifetime < fireTime; lifetime += Time.DeltaTime) yield return null;
        foreach (var gun in shooters) gun.StopFire();
        if (localControl) ActionProgressIndicator.StopProgressIndicator();
    }

    public override void ShootRemote(int weaponIndex, Quaternion rotation, Vector3 position)
    {
        foreach (var gun in shooters)
            if (gun.WeaponArrayIndex == weaponIndex) gun.Shoot(rotation, position, -1);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var gun in shooters) gun.StopFire();
    }
}

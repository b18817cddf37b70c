/*
 * Runs a melee item as a set of guns fired together. Initialize moves the model to the right-hand
 * socket, hides it, and arms and numbers the guns it keeps in shooters. OnUpdate steps that list,
 * Fire shoots all of it when off cooldown, and ShootRemote replays a shot by gun number.
 */
namespace Orbfall.Game;

/// <summary>
/// The melee strike: the item's model rides in the right hand while the strike lasts and every one of its guns,
/// the blade's hit among them, strikes once at the fire moment.
/// </summary>
public class AbilityActivatorMelee : AbilityActivator
{
    public float damage = 100f;
    public int meleeAnimationId;
    public Entity? meleeWeaponModel, gunSocket;
    public readonly List<Shooter> shooters = [];
    public Shooter? shooter;

    public override void Initialize(ComponentFinder componentFinder, ActionsController.ActionType type, bool demo)
    {
        base.Initialize(componentFinder, type, demo);
        var manager = componentFinder.Entity.Get<WeaponManager>();
        var animation = componentFinder.Entity.GetInChildren<PlayerAnimationControl>(true);
        gunSocket = componentFinder.GunSocketRight;
        if (meleeWeaponModel is not null && gunSocket is not null)
        {
            meleeWeaponModel.SetParent(gunSocket, false);
            meleeWeaponModel.SetLocalPositionAndRotation(Vector3.Zero, Quaternion.Identity);
            if (manager is not null) manager.MeleeWeaponModel = meleeWeaponModel;
            meleeWeaponModel.SetActive(false);
        }
        if (animation is not null) animation.MeleeAnimationId = meleeAnimationId;
        // Emptied first so that a repeated Initialize does not list a gun twice.
        shooters.Clear();
        var guns = Entity.GetAllInChildren<Shooter>(true);
        for (int i = 0; i < guns.Count; i++)
        {
            // The ability's damage replaces whatever the gun carried. Its index is the action type
            // times the stride plus its place here, which keeps this ability's guns distinct for
            // ShootRemote.
            guns[i].damage = damage;
            shooters.Add(AbilityActivatorShooter.ArmAbilityGun(guns[i], (int)type * AbilitiesManager.IndexStride + i, networkAgent, manager, isPlayer));
        }
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < shooters.Count; i++) shooters[i].ManagedUpdate(localControl);
    }

    public override void Fire()
    {
        base.Fire();
        if (cooldown) return;
        foreach (var gun in shooters) gun.Shoot(Quaternion.Identity, Vector3.Zero, -1);
        StartCooldown(0f);
    }

    /// <summary>
    /// Neither checks nor starts the cooldown; an index matching no gun does nothing.
    /// </summary>
    public override void ShootRemote(int weaponIndex, Quaternion rotation, Vector3 position)
    {
        foreach (var gun in shooters)
            if (gun.WeaponArrayIndex == weaponIndex) gun.Shoot(rotation, position, -1);
    }
}

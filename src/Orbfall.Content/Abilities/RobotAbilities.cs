using Orbfall.Game;
using static Orbfall.Game.ActionsController;

namespace Orbfall.Content;

/// <summary>
/// Arms a robot's template with its ability slots: the grenade throw, the drone launch, its class ability and heal,
/// the drone formation round it, and the shield mount its class ability and the shield bonus charge.
/// </summary>
public static class RobotAbilities
{
    /// <summary>
    /// Where the formation's slots stand round the robot, in metres from its root: fighters out to the sides, healers
    /// behind. The camera looks over the right shoulder from behind, so every slot keeps out of the middle of its view.
    /// </summary>
    static readonly Vector3[] FrontSlots = [new(-1.6f, 0.4f, -0.3f), new(2.1f, 0.4f, -1.1f), new(-1.4f, 1f, -1.6f)];
    static readonly Vector3[] RearSlots = [new(-1.4f, 0.6f, -1.9f), new(1.9f, 0.6f, -2.2f)];

    public static void Arm(Entity root, ComponentFinder finder, int robotId)
    {
        var row = ClassAbilities.Of(robotId);
        var horizontal = finder.weaponPlatformHorizontal ?? root;
        var slots = root.Child("Abilities");
        var grenade = Slot(slots, "Grenade").Add(new AbilityActivatorGrenade
        {
            actionType = ActionType.GrenadeThrow,
            energyPrice = 0,
            startAmmo = 3,
            maxAmmo = 3,
            regularCooldownTime = 1.5f,
            regenCooldownTime = 12f,
            activationTime = 1f,
            fireTime = 0.4f,
        });
        grenade.Entity.Child("BarrelEnd", at: new Vector3(0.3f, 0.2f, 0.6f));
        var drone = Slot(slots, "Drone").Add(new AbilityActivatorDrone
        {
            actionType = ActionType.Drone,
            energyPrice = 0,
            startAmmo = 2,
            maxAmmo = 3,
            regularCooldownTime = 3f,
            regenCooldownTime = 25f,
            activationTime = 1f,
            fireTime = 0.5f,
            maxActorsOnScene = 2,
        });
        drone.audioEffectFire = drone.Entity.Add(new AudioSource { Clip = Sounds.Get("drone_launch"), SpatialBlend = 1f, MaxDistance = 30f });
        drone.Entity.Child("BarrelEnd", at: new Vector3(0f, 0.9f, -0.6f));
        // The class ability and heal turn with the aim, so what they put down lands where the robot looks.
        var classAbility = ClassAbilities.Build(horizontal.Child("ClassAbility"), row);
        var heal = ClassAbilities.Heal(Slot(slots, "Heal"), row);
        var shieldPivot = root.Child("ShieldPivot", at: new Vector3(0f, -0.45f, 0f));
        finder.forceField = AbilityLooks.Shield(shieldPivot, 1.45f, ClassAbilities.BarrierHp, ClassAbilities.BarrierTime, rechargeOnStart: false);
        var abilities = root.Add(new AbilitiesManager
        {
            abilityGranade = grenade,
            abilityDrone = drone,
            abilityClass = classAbility,
            abilityHealing = heal,
        });
        if (abilities.abilityClass is AbilityActivatorForceField barrier) barrier.forceFieldNetworked = finder.forceField.Get<ForceFieldNetworked>();
        finder.droneFormationHelper = Formation(root);
    }

    static Entity Slot(Entity slots, string name) => slots.Child(name);

    static DroneFormationHelper Formation(Entity root)
    {
        var formation = root.Child("DroneFormation");
        DronePositionHelper[] Make(Vector3[] at, string name) =>
            [.. at.Select((p, i) => formation.Child(name + i, at: p).Add(new DronePositionHelper()))];
        return formation.Add(new DroneFormationHelper { dronePositionHelpersFront = Make(FrontSlots, "Front"), dronePositionHelpersBack = Make(RearSlots, "Rear") });
    }
}

using Orbfall.Game;
using static Orbfall.Game.ActionsController;

namespace Orbfall.Content;

/// <summary>
/// Each robot's class ability and heal. The trooper raises a shield of its own; the others put something down that
/// other copies see for themselves: a cloak emitter, a cover wall, a medical station, a frost pylon, a shield dome.
/// </summary>
public static class ClassAbilities
{
    /// <summary>Seconds of the trooper's shield, and its hit points.</summary>
    public const float BarrierTime = 8f, BarrierHp = 350f;

    public static readonly ClassAbilityRow[] Rows =
    [
        new(0, "AbilityBarrier", "class_barrier", null, 14f, 1, 2, 20f),
        new(1, "AbilityCloak", "class_cloak", Deployables.CloakEmitter, 24f, 1, 1, 14f),
        new(2, "AbilityWall", "class_wall", Deployables.Wall, 20f, 2, 3, 30f),
        new(3, "AbilityMedStation", "class_med_station", Deployables.MedStation, 28f, 1, 4, 15f),
        new(4, "AbilityFrostPylon", "class_frost_pylon", Deployables.FrostPylon, 22f, 1, 2, 18f),
        new(5, "AbilityAegisDome", "class_aegis_dome", Deployables.AegisDome, 35f, 1, 2, 25f),
    ];

    /// <summary>The row of a robot; robots past the table take the trooper's.</summary>
    public static ClassAbilityRow Of(int robotId) => Array.Find(Rows, r => r.RobotId == robotId) ?? Rows[0];

    public static string HealName(int robotId) => "heal_kit_" + Of(robotId).RobotId;

    public static void Register()
    {
        foreach (var row in Rows)
        {
            Templates.Register(row.Name, e => Build(e, row));
            Templates.Register(HealName(row.RobotId), e => Heal(e, row));
        }
    }

    /// <summary>Builds the class ability on its slot's entity.</summary>
    public static AbilityActivator Build(Entity e, ClassAbilityRow row)
    {
        AbilityActivator a;
        if (row.Deploys is null) a = e.Add(new AbilityActivatorForceField { forceFieldDuration = BarrierTime });
        else
        {
            a = e.Add(new AbilityActivatorDrone
            {
                spawnPrefab = Templates.Get(row.Deploys),
                maxActorsOnScene = row.Charges,
                setDroneProtector = false,
                searchableCharacterType = SearchableCharacter.SearchableCharacterType.Building,
            });
            // Put down on the ground a few steps ahead, facing the way the robot aims.
            e.Child("BarrelEnd", at: new Vector3(0f, -FirstRobot.GunHeight, 2.8f));
        }
        a.actionType = ActionType.ClassAbility;
        a.energyPrice = 0;
        a.startAmmo = a.maxAmmo = row.Charges;
        a.regularCooldownTime = 2f;
        a.regenCooldownTime = row.Cooldown;
        a.activationTime = 0.8f;
        a.fireTime = 0.4f;
        a.audioEffectFire = e.Add(new AudioSource { Clip = Sounds.Get(row.Deploys is null ? "shield_up" : "drone_launch"), SpatialBlend = 1f, MaxDistance = 30f });
        return a;
    }

    /// <summary>Builds the heal on its slot's entity.</summary>
    public static AbilityActivator Heal(Entity e, ClassAbilityRow row)
    {
        var a = e.Add(new AbilityActivatorInjection
        {
            actionType = ActionType.Healing,
            energyPrice = 0,
            startAmmo = row.HealCharges,
            maxAmmo = row.HealCharges,
            regularCooldownTime = 3f,
            regenCooldownTime = row.HealRegen,
            activationTime = 0.9f,
            fireTime = 0.5f,
        });
        a.audioEffectFire = e.Add(new AudioSource { Clip = Sounds.Get("heal"), SpatialBlend = 1f, MaxDistance = 20f });
        return a;
    }
}

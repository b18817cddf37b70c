namespace Orbfall.Game.Tests.Online.Fight;

/// <summary>
/// Inside one copy of the game for the two-client arsenal: the fight's match and staged troopers, arming a trooper with
/// any weapon of the catalogue as the equipment set would, and what this copy sees of the shots; called by name.
/// </summary>
static class ArsenalPeer
{
    public static void Prepare() => FightPeer.Prepare();

    public static void OpenMatch() => FightPeer.OpenMatch();

    public static bool InMatch() => FightPeer.InMatch();

    public static int Spawn(float x, float z, float yaw) => FightPeer.Spawn(x, z, yaw);

    public static bool Present(int actorId) => FightPeer.Present(actorId);

    public static void Trigger(bool down) => FightPeer.Trigger(down);

    public static void Look(float countsX, float countsY) => FightPeer.Look(countsX, countsY);

    public static float[] Health(int actorId) => FightPeer.Health(actorId);

    static NetworkAgent Agent(int actorId) => Tarnlink.Find(actorId)!.Entity.Get<NetworkAgent>()!;

    /// <summary>Gives this player's trooper the weapon in its primary slot and announces it, as a match start does.</summary>
    public static void Arm(int actorId, int weaponId)
    {
        var agent = Agent(actorId);
        var manager = agent.Entity.GetInChildren<WeaponManager>(true)!;
        manager.SetWeapon(weaponId, 0, 0, 0, 0, 0);
        agent.SendSetWeaponDataRPC(weaponId, 0, 0, 0, 0, 0);
        manager.primaryWeaponNum = weaponId;
        manager.WeaponChange(WeaponManager.WeaponType.Primary);
    }

    /// <summary>The weapon this copy shows in the trooper's hands.</summary>
    public static int Holding(int actorId) => Agent(actorId).Entity.GetInChildren<WeaponManager>(true)!.ActiveWeaponNum;

    /// <summary>This player's own trooper lives through the whole arsenal.</summary>
    public static void Toughen(int actorId)
    {
        var stats = Agent(actorId).characterStats!;
        stats.maxHealth = stats.currentHealth = 20000f;
    }

    /// <summary>Whether a shot of this kind is flying, burning or falling in this copy now.</summary>
    public static bool Sees(string kind) => Scenes.FindAll<Bullet>().Any(b => b.GetType().Name == kind && b.IsActiveAndEnabled);

    /// <summary>How much of a hit of this damage type the trooper takes.</summary>
    public static float Armour(int actorId, int damageType) => Agent(actorId).characterStats!.ArmourOf((Bullet.DamageType)damageType);

    /// <summary>The damage and damage type of a weapon of the catalogue.</summary>
    public static float[] Stats(int weaponId)
    {
        var row = WeaponRows.Guns.Single(g => g.Id == weaponId);
        return [row.Damage, (int)row.Shot.DamageType];
    }
}

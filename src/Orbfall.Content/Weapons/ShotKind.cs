namespace Orbfall.Content;

/// <summary>How a gun's projectile travels and what it does when it gets there.</summary>
public enum ShotKind
{
    /// <summary>Resolved along one ray at once; a tracer flies after it.</summary>
    Hitscan,

    /// <summary>A visible round that flies straight until it strikes something.</summary>
    Straight,

    /// <summary>A rocket that flies straight, or homes with a sensitivity, and bursts on contact or at the end of its range.</summary>
    Rocket,

    /// <summary>A hitscan shot drawn as a lingering line.</summary>
    LaserShot,

    /// <summary>A piercing rail that strikes everything along its length.</summary>
    Rail,

    /// <summary>An unseen round that passes through a number of actors, weaker after each.</summary>
    Piercer,

    /// <summary>A straight round that moves itself at a slightly varied speed.</summary>
    Shard,

    /// <summary>A hitscan shot that bursts where it strikes.</summary>
    BlastShot,

    /// <summary>A spread of child shots from the muzzle.</summary>
    Pellets,

    /// <summary>A light homing round that locks onto what it can see.</summary>
    Smart,

    /// <summary>A salvo of child shots from several launch points.</summary>
    Swarm,

    /// <summary>A homing rocket whose burst is a lingering fire.</summary>
    Napalm,

    /// <summary>A physical grenade that flies on every copy; its burst is decided by the shooter's copy.</summary>
    Grenade,

    /// <summary>A mine laid on the ground that jumps at an enemy.</summary>
    Mine,

    /// <summary>A marker on the ground that calls down one heavy shell.</summary>
    MortarStrike,

    /// <summary>A shell lobbed on a ballistic arc to an aim point.</summary>
    MortarShell,

    /// <summary>An aircraft pass dropping bombs along its path.</summary>
    AirStrike,

    /// <summary>A barrage of shells falling on points ahead.</summary>
    Barrage,

    /// <summary>A flame jet on the weapon.</summary>
    Flame,

    /// <summary>A laser line on the weapon that warms up and burns.</summary>
    LaserBeam,

    /// <summary>A lightning arc on the weapon that bends onto a target.</summary>
    Lightning,

    /// <summary>An arc on the weapon that clings to one target.</summary>
    Sticky,
}

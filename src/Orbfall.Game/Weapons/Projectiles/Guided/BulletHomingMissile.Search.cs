namespace Orbfall.Game;

public partial class BulletHomingMissile
{
    /// <summary>The nearest visible enemy in range, all round.</summary>
    public Entity? FindNewTarget() => target = Homing.Nearest(Entity, teamId, shootDistance, true);

    /// <summary>The nearest enemy in range inside the lock cone; invisibility does not hide from it.</summary>
    public Entity? FindNewTargetAdvanced() => target = Homing.NearestInCone(Entity, teamId, shootDistance, lockAngle, scTemp, null);

    /// <summary>The actor the shot named, or none when it is gone; a named shot never falls back to a search.</summary>
    public Entity? FindNewTargetNetworked(int _targetId)
    {
        var list = CharacterStats.searhableCharacters;
        for (int i = 0; i < list.Count; i++)
            if (list[i].ScActorId == _targetId) return target = list[i].aimAtTransform ?? list[i].scTransform;
        return null;
    }
}

namespace Orbfall.Game;

/// <summary>The target searches and the steering step that homing rockets and homing rounds share.</summary>
public static class Homing
{
    // A search hands back the character's aim point, so a shot steers at its chest rather than its feet.

    /// <summary>The nearest enemy of <paramref name="teamId"/> strictly within <paramref name="range"/>, all round; or none.</summary>
    public static Entity? Nearest(Entity self, int teamId, float range, bool skipInvisible)
    {
        float best = range;
        Entity? found = null;
        foreach (var record in CharacterStats.searhableCharacters)
        {
            if (record.scTransform is not { } t || t == self || record.scTeamId == teamId || (skipInvisible && record.IsInvisible)) continue;
            float d = Vector3.Distance(t.Position, self.Position);
            if (d < best)
            {
                best = d;
                found = record.aimAtTransform ?? t;
            }
        }
        return found;
    }

    /// <summary>
    /// The nearest enemy within range and within <paramref name="cone"/> degrees of the shot's nose, gathered into
    /// <paramref name="candidates"/> first; with a <paramref name="seer"/>, only those it can see.
    /// </summary>
    public static Entity? NearestInCone(Entity self, int teamId, float range, float cone, List<SearchableCharacter> candidates, BulletSmart? seer)
    {
        candidates.Clear();
        var me = self.Position;
        foreach (var record in CharacterStats.searhableCharacters)
        {
            if (record.scTransform is not { } t || t == self || record.scTeamId == teamId) continue;
            if (Vector3.Distance(t.Position, me) > range || Vectors.Angle(self.Forward, t.Position - me) > cone) continue;
            if (seer is not null && !seer.CanSeeTarget(record.aimAtTransform ?? t)) continue;
            candidates.Add(record);
        }
        float best = range;
        Entity? found = null;
        foreach (var record in candidates)
        {
            float d = Vector3.Distance(record.scTransform!.Position, me);
            if (d < best)
            {
                best = d;
                found = record.aimAtTransform ?? record.scTransform;
            }
        }
        return found;
    }

    /// <summary>
    /// Where to aim at a target at <paramref name="at"/> that moved <paramref name="step"/> in the last frame: that
    /// step times <paramref name="framesAhead"/> ahead, and with height correction as far below it as the shot is above.
    /// </summary>
    public static Vector3 MeetingPoint(Vector3 at, Vector3 step, Vector3 shot, float framesAhead, bool heightCorrected)
    {
        var aim = at + step * framesAhead;
        if (heightCorrected) aim.Y = 3 * at.Y - 2 * shot.Y;
        return aim;
    }

    /// <summary>
    /// Follows a locked target for one frame: false when there is none (a destroyed one is dropped) or the frame is
    /// paused; otherwise <paramref name="step"/> is how far it moved since <paramref name="lastSeen"/>, which is updated.
    /// </summary>
    public static bool Track(ref Entity? target, ref Vector3 lastSeen, out Vector3 step)
    {
        step = Vector3.Zero;
        if (!Entity.IsAlive(target))
        {
            target = null;
            return false;
        }
        if (Time.DeltaTime <= 0) return false;
        var at = target.Position;
        step = at - lastSeen;
        lastSeen = at;
        return true;
    }

    /// <summary>
    /// One steering step of a shot flying at <paramref name="speed"/> toward a target that moved <paramref name="step"/>
    /// since the last frame, leading it <paramref name="lead"/> times its flight time; returns the aim point. Paused
    /// frames take no step, since the lead divides by the frame time.
    /// </summary>
    public static Vector3 Steer(Entity self, Vector3 at, Vector3 step, float speed, float lead, bool heightCorrected, float sensitivity)
    {
        float dt = Time.DeltaTime;
        var me = self.Position;
        if (dt <= 0) return at;
        float flight = speed > 0 ? Vector3.Distance(me, at) / speed : 0;
        var aim = MeetingPoint(at, step, me, lead * flight / dt, heightCorrected);
        if (aim != me) self.Rotation = Rotations.Slerp(self.Rotation, Rotations.LookRotation(aim - me), sensitivity * dt);
        return aim;
    }
}

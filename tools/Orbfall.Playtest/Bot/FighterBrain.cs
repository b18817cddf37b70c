using Orbfall.Game;

namespace Orbfall.Playtest;

/// <summary>
/// What the bot decides each frame in a match: it reads the world (where its robot and the enemies are, the walkable
/// ground) and answers with keys and mouse movement alone. It walks the nav path to the nearest enemy, turns the view
/// to put the enemy under the crosshair and holds fire while one is in sight.
/// </summary>
public sealed class FighterBrain
{
    /// <summary>Seconds between path searches, game time.</summary>
    const float RepathSeconds = 0.5f;

    /// <summary>Metres: an enemy in sight further than this is walked to; a nearer one is shot standing.</summary>
    const float ApproachDistance = 20f;

    /// <summary>Metres: an enemy in sight nearer than this is backed away from while shooting.</summary>
    const float StandOffDistance = 6f;

    /// <summary>Metres ahead along the way at which the walking view is aimed.</summary>
    const float LeadDistance = 100f;

    /// <summary>Share of full health below which the robot heals, and game seconds between two tries.</summary>
    const float HealBelow = 0.45f, HealRetry = 3f;

    /// <summary>Metres the robot must get from where it was <see cref="StuckSeconds"/> ago while walking, or it sidesteps:
    /// a robot that rocks to and fro against an edge of the walkable ground is as stuck as one against a wall.</summary>
    const float StuckMetres = 1.2f, StuckSeconds = 2f;

    /// <summary>Metres: an enemy further than this is not shot at.</summary>
    const float FireDistance = 60f;

    /// <summary>Degrees of aim error within which fire is held.</summary>
    const float FireCone = 8f;

    /// <summary>Share of the remaining look error taken by each frame's mouse movement.</summary>
    const float LookGain = 0.35f;

    /// <summary>Seconds a strafe lasts before it turns the other way.</summary>
    const float StrafeSeconds = 1.2f;

    readonly NavPath path = new();
    readonly Hands hands;
    SearchableCharacter? target;
    float repathIn, strafeFor, healIn, reloadIn, stuckFor, sidestepFor, ignoreFor;
    Vector3 stuckFrom, stuckSpot;
    bool strafeLeft, sidestepLeft;
    int corner, stuckTimes;

    /// <summary>An enemy the robot could not get at: left alone a while for the others.</summary>
    SearchableCharacter? ignored;

    /// <summary>Times in a row the robot may stick at one spot before it gives up on its target for a while.</summary>
    const int StuckTries = 3;

    /// <summary>Game seconds an enemy that could not be reached is left alone.</summary>
    const float IgnoreSeconds = 8f;

    /// <summary>Metres the robot must get from where it stuck before it counts as free again.</summary>
    const float FreeMetres = 3f;

    public FighterBrain(Hands hands) => this.hands = hands;

    /// <summary>The last frame's decision in words, for following a run.</summary>
    public string Thought { get; private set; } = "";

    /// <summary>Metres from the robot beyond which an enemy is left to come closer while the robot guards.</summary>
    const float GuardRadius = 22f;

    /// <summary>Metres from what it guards beyond which the robot walks after it, shooting as it goes.</summary>
    const float KeepUp = 7f;

    /// <summary>Where the robot keeps to, when set: the escorted carrier, say. Enemies far from it are let come.</summary>
    public Func<Vector3?>? Guard { get; init; }

    /// <summary>One frame's decision for the robot <paramref name="me"/>, of team <paramref name="team"/>.</summary>
    public void Think(PlayerController me, int team, float dt)
    {
        var at = me.Entity.Position;
        repathIn -= dt;
        ignoreFor -= dt;
        if (ignoreFor <= 0f) ignored = null;
        if (repathIn <= 0f || !(Alive(target) || target is { scIsBase: true } && BaseStanding(target)))
        {
            repathIn = RepathSeconds;
            // Guarding, the enemy nearest what is guarded is the threat; otherwise the one nearest the robot.
            target = Nearest(Guard?.Invoke() ?? at, at, team, ignored);
            corner = 1;
            if (target is not null) NavMesh.CalculatePath(at, target.Entity.Position, path);
        }
        // An enemy within reach is fought; otherwise the robot closes up on what it guards, gun ready.
        if (Guard?.Invoke() is { } guard && (target is null || Vector3.Distance(target.Entity.Position, at) > GuardRadius)
            && Flat(guard - at).Length() > GuardRadius * 0.4f)
        {
            WalkTo(me, guard, sprint: false, dt);
            return;
        }
        if (target is null)
        {
            hands.HoldOnly([]);
            hands.Fire(false);
            return;
        }
        var aimAt = (target.aimAtTransform ?? target.scTransform ?? target.Entity).Position;
        // The guns turn about the robot's root, which stands at gun height.
        var eye = at;
        float distance = Vector3.Distance(at, target.Entity.Position);
        var muzzle = me.weaponManager?.activeShooter?.barrelEndTransform?.Position ?? eye;
        bool inSight = distance < FireDistance && InSight(eye, aimAt) && ShotReaches(muzzle, aimAt, target);
        // The view stays on the enemy, seen or not, so it is under the crosshair as soon as it shows.
        var (yawError, pitchError) = Look(me, aimAt, pitchToo: inSight);
        Walk(me, inSight, distance, dt, at, Guard?.Invoke());
        // Within the target's width at its distance, or a few degrees.
        float cone = MathF.Max(FireCone * 0.5f, MathF.Atan2(0.6f, MathF.Max(distance, 0.1f)) * 180f / MathF.PI);
        cone = MathF.Min(cone, FireCone * 2f);
        bool fire = inSight && MathF.Abs(yawError) < cone && MathF.Abs(pitchError) < cone;
        hands.Fire(fire);
        Thought = $"target {target.Entity.Name} {distance:0.0} m sight {InSight(eye, aimAt)} reaches {ShotReaches(muzzle, aimAt, target)} yaw {yawError:0.0} pitch {pitchError:0.0} fire {fire} health {target.csCharacterStats?.currentHealth:0} keys {hands.Held} at {at:0.0} axes {me.direction_x:0.00},{me.direction_z:0.00} path {path.Status} {path.Corners.Count} next {NextCorner(at):0.0} stuck {stuckTimes}";
        Heal(me, dt);
        Reload(me, dt);
    }

    /// <summary>Taps the heal key when health runs low; the game decides whether a heal is ready.</summary>
    void Heal(PlayerController me, float dt)
    {
        healIn -= dt;
        var stats = me.characterStats;
        if (stats is null || healIn > 0f || stats.currentHealth > stats.maxHealth * HealBelow) return;
        healIn = HealRetry;
        hands.Tap(Key.H);
    }

    /// <summary>Taps the reload key when the clip has run dry; the game decides whether a reload can start.</summary>
    void Reload(PlayerController me, float dt)
    {
        reloadIn -= dt;
        if (reloadIn > 0f || me.weaponManager?.activeShooter is not { ammoInClip: <= 0 }) return;
        reloadIn = HealRetry;
        hands.Tap(Key.R);
    }

    /// <summary>Share of full health below which the robot backs off the enemy it shoots.</summary>
    const float RetreatBelow = 0.35f;

    static bool Hurt(PlayerController me) => me.characterStats is { } stats && stats.currentHealth < stats.maxHealth * RetreatBelow;

    static bool Alive(SearchableCharacter? sc) =>
        Component.IsAlive(sc) && sc.Entity.ActiveInHierarchy && sc.scPower > 0 && (sc.csCharacterStats?.currentHealth ?? 1f) > 0f;

    /// <summary>Metres within which a fighting enemy comes before an enemy base.</summary>
    const float BaseAfter = 25f;

    /// <summary>Metres from an enemy base within which it is shot at unless a fighter is within close quarters.</summary>
    const float BaseInReach = 30f, CloseQuarters = 10f;

    /// <summary>The enemy that fights nearest <paramref name="from"/>, one the robot at <paramref name="at"/> can shoot
    /// first; an enemy base only when no fighter is near, since bases count no power.</summary>
    static SearchableCharacter? Nearest(Vector3 from, Vector3 at, int team, SearchableCharacter? ignored)
    {
        SearchableCharacter? best = null, seen = null, enemyBase = null, carrier = null;
        float bestDistance = float.MaxValue, seenDistance = float.MaxValue, baseDistance = float.MaxValue, carrierDistance = float.MaxValue;
        foreach (var sc in CharacterStats.searhableCharacters)
        {
            if (sc.scTeamId == team || sc.scTeamId == -999 || sc == ignored) continue;
            float d = Vector3.DistanceSquared(from, sc.Entity.Position);
            if (sc.scIsBase && BaseStanding(sc))
            {
                if (d < baseDistance) (enemyBase, baseDistance) = (sc, d);
                continue;
            }
            if (!Alive(sc)) continue;
            if (sc.Entity.Get<CarrierBay>() is not null && d < carrierDistance) (carrier, carrierDistance) = (sc, d);
            if (d < bestDistance) (best, bestDistance) = (sc, d);
            if (d < seenDistance && Vector3.DistanceSquared(at, sc.Entity.Position) < FireDistance * FireDistance
                && InSight(at, (sc.aimAtTransform ?? sc.scTransform ?? sc.Entity).Position))
                (seen, seenDistance) = (sc, d);
        }
        // An enemy that can be shot from here comes before a nearer one behind cover: walking round the cover to
        // the hidden one leaves the seen one shooting unanswered, and some cover has no way round it.
        if (seen is not null) (best, bestDistance) = (seen, seenDistance);
        // A carrier launches its flyers without end: within fire it comes before them, unless a fighter is close.
        if (carrier is not null && carrierDistance < FireDistance * FireDistance && bestDistance > CloseQuarters * CloseQuarters)
            (best, bestDistance) = (carrier, carrierDistance);
        // Within reach of the enemy base only a fighter at close quarters draws the fire off it: the base sends
        // units without end, and a robot that fights each of them never brings the base down.
        bool baseFirst = best is null || bestDistance > BaseAfter * BaseAfter
            || baseDistance < BaseInReach * BaseInReach && bestDistance > CloseQuarters * CloseQuarters;
        return enemyBase is not null && baseFirst ? enemyBase : best;
    }

    static bool BaseStanding(SearchableCharacter sc) =>
        Component.IsAlive(sc) && sc.Entity.ActiveInHierarchy && (sc.csCharacterStats?.currentHealth ?? 1f) > 0f;

    /// <summary>The scenery's layers: what hides an enemy.</summary>
    static readonly int Scenery = (1 << Layers.World) | (1 << Layers.Stone) | (1 << Layers.WorldExtra) | (1 << Layers.Snow);

    /// <summary>No scenery between the eye and the point.</summary>
    static bool InSight(Vector3 eye, Vector3 point)
    {
        var d = point - eye;
        float length = d.Length();
        return length < 0.01f || !Physics.Raycast(eye, d / length, length, Scenery, hitTriggers: false);
    }

    /// <summary>What a shot strikes: the layers of scenery, hit zones and shields.</summary>
    static readonly int ShotMask = Scenery | LayerMask.Of(Layers.Flesh, Layers.HitZone, Layers.HitZoneHard, Layers.ShieldOtherSide);

    /// <summary>A shot from the muzzle toward the point would strike the target first, not cover or another robot.</summary>
    static bool ShotReaches(Vector3 muzzle, Vector3 point, SearchableCharacter target)
    {
        var d = point - muzzle;
        float length = d.Length();
        if (length < 0.01f) return true;
        if (!Physics.Raycast(muzzle, d / length, out var hit, length + 1f, ShotMask, hitTriggers: false)) return true;
        for (var e = hit.Collider.Entity; e is not null; e = e.Parent)
            if (e == target.Entity) return true;
        return false;
    }

    Vector3 NextCorner(Vector3 at)
    {
        var corners = path.Corners;
        while (corner < corners.Count - 1 && Flat(corners[corner] - at).Length() < 1f) corner++;
        return corner < corners.Count ? corners[corner] : target!.Entity.Position;
    }

    static Vector3 Flat(Vector3 v) => v with { Y = 0f };

    /// <summary>
    /// Moves the mouse so that the crosshair, the ray from the camera through the screen's middle, comes onto the
    /// point; without <paramref name="pitchToo"/> the view levels out. Gives the yaw and pitch still to turn, degrees.
    /// </summary>
    internal static (float Yaw, float Pitch) Look(PlayerController me, Vector3 point, bool pitchToo)
    {
        var camera = Camera.Main?.Entity;
        var from = camera?.Position ?? me.Entity.Position;
        var heading = point - from;
        var forward = camera?.Forward ?? me.Entity.Forward;
        float yaw = MathF.Atan2(heading.X, heading.Z) * 180f / MathF.PI;
        float yawError = Wrap(yaw - MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI);
        // Positive pitch looks down.
        float pitch = pitchToo ? -MathF.Atan2(heading.Y, Flat(heading).Length()) * 180f / MathF.PI : 0f;
        float pitchError = Wrap(pitch + MathF.Asin(Math.Clamp(forward.Y, -1f, 1f)) * 180f / MathF.PI);
        float degreesPerCountX = KeyboardMouseControls.DegreesPerCount * MathF.Max(0.05f, me.resultRotationSpeedX);
        float degreesPerCountY = KeyboardMouseControls.DegreesPerCount * MathF.Max(0.05f, me.resultRotationSpeedY);
        // Mouse y counts up; looking up is negative pitch.
        Hands.Turn(new Vector2(yawError * LookGain / degreesPerCountX, -pitchError * LookGain / degreesPerCountY));
        return (yawError, pitchError);
    }

    static float Wrap(float degrees)
    {
        degrees %= 360f;
        return degrees > 180f ? degrees - 360f : degrees < -180f ? degrees + 360f : degrees;
    }

    void Walk(PlayerController me, bool inSight, float distance, float dt, Vector3 at, Vector3? guard)
    {
        strafeFor -= dt;
        if (strafeFor <= 0f)
        {
            strafeFor = StrafeSeconds;
            strafeLeft = !strafeLeft;
        }
        var away = Flat(at - target!.Entity.Position);
        Vector3 way;
        if (Stuck(at, dt)) way = Sidestep(Flat(NextCorner(at) - at));
        // Guarding, the robot keeps up with what it guards while it shoots: the carrier drives at full speed only
        // with a player beside it, and the sooner it arrives the less fire it takes.
        else if (guard is { } g && Flat(g - at).Length() > KeepUp) way = Flat(g - at);
        else if (!inSight) way = Flat(NextCorner(at) - at);
        // Pressed up against the enemy, the gun reaches past it and the view cannot bring it under the crosshair.
        else if (distance < StandOffDistance) way = away;
        // Walking swings the gun in the hands by several degrees: a robot stands to shoot. Hurt, it gives ground
        // while it shoots.
        else if (Hurt(me)) way = away;
        else if (distance < ApproachDistance) way = Vector3.Zero;
        // Far off, the way goes round what stands between, though a rail or a ledge may not hide the enemy.
        else way = Flat(NextCorner(at) - at);
        Go(way, me.correctedControlDirectionV3.Y);
    }

    /// <summary>
    /// Walks the nav path to a goal with the view turned along the way, sprinting when asked; gives the flat metres
    /// still to go.
    /// </summary>
    public float WalkTo(PlayerController me, Vector3 goal, bool sprint, float dt)
    {
        var at = me.Entity.Position;
        repathIn -= dt;
        if (repathIn <= 0f)
        {
            repathIn = RepathSeconds;
            corner = 1;
            NavMesh.CalculatePath(at, goal, path);
        }
        var corners = path.Corners;
        while (corner < corners.Count - 1 && Flat(corners[corner] - at).Length() < 1f) corner++;
        var next = corner < corners.Count ? corners[corner] : goal;
        var way = Flat(next - at);
        if (Stuck(at, dt)) way = Sidestep(way);
        // Sprinting runs only near the view's forward, so the view leads the way: the crosshair goes onto a point far
        // along it, where the camera's offset from the robot no longer turns the heading.
        if (way.LengthSquared() > 0.0001f) Look(me, at + Vector3.Normalize(way) * LeadDistance, pitchToo: false);
        hands.Fire(false);
        Go(way, me.correctedControlDirectionV3.Y, sprint);
        return Flat(goal - at).Length();
    }

    /// <summary>Presses the keys that walk along a world direction, seen from the view's yaw; zero stands still.</summary>
    void Go(Vector3 way, float viewYaw, bool sprint = false)
    {
        if (way.LengthSquared() < 0.0001f)
        {
            hands.HoldOnly([]);
            return;
        }
        float a = Wrap(MathF.Atan2(way.X, way.Z) * 180f / MathF.PI - viewYaw);
        Span<Key> keys = stackalloc Key[3];
        int n = 0;
        if (sprint && MathF.Abs(a) < 30f) keys[n++] = Key.LeftShift;
        if (MathF.Abs(a) < 67.5f) keys[n++] = Key.W;
        else if (MathF.Abs(a) > 112.5f) keys[n++] = Key.S;
        if (a > 22.5f && a < 157.5f) keys[n++] = Key.D;
        else if (a < -22.5f && a > -157.5f) keys[n++] = Key.A;
        hands.HoldOnly(keys[..n]);
    }

    /// <summary>Walking but going nowhere: a wall or another robot is in the way, so the robot sidesteps a while.</summary>
    bool Stuck(Vector3 at, float dt)
    {
        if (sidestepFor > 0f)
        {
            sidestepFor -= dt;
            return true;
        }
        // Standing to shoot is no sticking.
        if (!hands.HoldsAny)
        {
            stuckFrom = at;
            stuckFor = 0f;
            return false;
        }
        stuckFor += dt;
        if (Vector3.Distance(at, stuckFrom) > StuckMetres)
        {
            stuckFrom = at;
            stuckFor = 0f;
        }
        if (stuckFor < StuckSeconds) return false;
        stuckFor = 0f;
        // Stuck again at the same spot: each sidestep goes the other way and lasts longer, and past a few the
        // target is left alone a while, since the way to it plainly does not pass here.
        stuckTimes = Vector3.Distance(at, stuckSpot) < FreeMetres ? stuckTimes + 1 : 1;
        stuckSpot = at;
        sidestepLeft = !sidestepLeft;
        sidestepFor = StuckSeconds * 0.5f * Math.Min(stuckTimes, StuckTries);
        if (stuckTimes >= StuckTries && target is not null)
        {
            ignored = target;
            ignoreFor = IgnoreSeconds;
            repathIn = 0f;
            stuckTimes = 0;
        }
        return true;
    }

    /// <summary>The way out of a spot where the robot sticks: sideways, the side turning each time, and back a little.</summary>
    Vector3 Sidestep(Vector3 way)
    {
        var flat = Flat(way);
        if (flat.LengthSquared() < 0.0001f) return flat;
        var side = Vector3.Cross(Vectors.Up, Vector3.Normalize(flat)) * (sidestepLeft ? 1f : -1f);
        return side - Vector3.Normalize(flat) * 0.5f;
    }
}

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

    /// <summary>Metres: within this an enemy in sight is fought standing and strafing instead of walked to.</summary>
    const float HoldDistance = 14f;

    /// <summary>Metres: an enemy further than this is not shot at.</summary>
    const float FireDistance = 45f;

    /// <summary>Degrees of aim error within which fire is held.</summary>
    const float FireCone = 8f;

    /// <summary>Share of the remaining look error taken by each frame's mouse movement.</summary>
    const float LookGain = 0.35f;

    /// <summary>Seconds a strafe lasts before it turns the other way.</summary>
    const float StrafeSeconds = 1.2f;

    readonly NavPath path = new();
    readonly Hands hands;
    SearchableCharacter? target;
    float repathIn, strafeFor;
    bool strafeLeft;
    int corner;

    public FighterBrain(Hands hands) => this.hands = hands;

    /// <summary>One frame's decision for the robot <paramref name="me"/>, of team <paramref name="team"/>.</summary>
    public void Think(PlayerController me, int team, float dt)
    {
        var at = me.Entity.Position;
        repathIn -= dt;
        if (repathIn <= 0f || !Alive(target))
        {
            repathIn = RepathSeconds;
            target = Nearest(at, team);
            corner = 1;
            if (target is not null) NavMesh.CalculatePath(at, target.Entity.Position, path);
        }
        if (target is null)
        {
            hands.HoldOnly([]);
            hands.Fire(false);
            return;
        }
        var aimAt = (target.aimAtTransform ?? target.scTransform ?? target.Entity).Position;
        var eye = (me.cameraPosTransform ?? me.Entity).Position;
        float distance = Vector3.Distance(at, target.Entity.Position);
        bool inSight = distance < FireDistance && InSight(eye, aimAt);
        var heading = inSight ? aimAt - eye : NextCorner(at) - at;
        float yawError = Look(me, heading, inSight);
        Walk(inSight, distance, yawError, dt);
        hands.Fire(inSight && MathF.Abs(yawError) < FireCone);
    }

    static bool Alive(SearchableCharacter? sc) =>
        Component.IsAlive(sc) && sc.Entity.ActiveInHierarchy && sc.scPower > 0 && (sc.csCharacterStats?.currentHealth ?? 1f) > 0f;

    static SearchableCharacter? Nearest(Vector3 at, int team)
    {
        SearchableCharacter? best = null;
        float bestDistance = float.MaxValue;
        foreach (var sc in CharacterStats.searhableCharacters)
        {
            if (sc.scTeamId == team || sc.scTeamId == -999 || !Alive(sc)) continue;
            float d = Vector3.DistanceSquared(at, sc.Entity.Position);
            if (d < bestDistance) (best, bestDistance) = (sc, d);
        }
        return best;
    }

    /// <summary>The scenery's layers: what hides an enemy.</summary>
    static readonly int Scenery = (1 << Layers.World) | (1 << Layers.Stone) | (1 << Layers.WorldExtra) | (1 << Layers.Snow);

    /// <summary>No scenery between the eye and the point.</summary>
    static bool InSight(Vector3 eye, Vector3 point)
    {
        var d = point - eye;
        float length = d.Length();
        return length < 0.01f || !Physics.Raycast(eye, d / length, length, Scenery, hitTriggers: false);
    }

    Vector3 NextCorner(Vector3 at)
    {
        var corners = path.Corners;
        while (corner < corners.Count - 1 && Flat(corners[corner] - at).Length() < 1f) corner++;
        return corner < corners.Count ? corners[corner] : target!.Entity.Position;
    }

    static Vector3 Flat(Vector3 v) => v with { Y = 0f };

    /// <summary>Moves the mouse toward the heading; gives the yaw still to turn, degrees.</summary>
    static float Look(PlayerController me, Vector3 heading, bool pitchToo)
    {
        var look = me.correctedControlDirectionV3;
        float yaw = MathF.Atan2(heading.X, heading.Z) * 180f / MathF.PI;
        float yawError = Wrap(yaw - look.Y);
        // Positive pitch looks down.
        float pitch = pitchToo ? -MathF.Atan2(heading.Y, Flat(heading).Length()) * 180f / MathF.PI : 0f;
        float pitchError = Wrap(pitch - Wrap(look.X));
        float degreesPerCountX = KeyboardMouseControls.DegreesPerCount * MathF.Max(0.05f, me.resultRotationSpeedX);
        float degreesPerCountY = KeyboardMouseControls.DegreesPerCount * MathF.Max(0.05f, me.resultRotationSpeedY);
        // Mouse y counts up; looking up is negative pitch.
        Hands.Turn(new Vector2(yawError * LookGain / degreesPerCountX, -pitchError * LookGain / degreesPerCountY));
        return yawError;
    }

    static float Wrap(float degrees)
    {
        degrees %= 360f;
        return degrees > 180f ? degrees - 360f : degrees < -180f ? degrees + 360f : degrees;
    }

    void Walk(bool inSight, float distance, float yawError, float dt)
    {
        if (MathF.Abs(yawError) > 60f && !inSight)
        {
            hands.HoldOnly([]);
            return;
        }
        strafeFor -= dt;
        if (strafeFor <= 0f)
        {
            strafeFor = StrafeSeconds;
            strafeLeft = !strafeLeft;
        }
        var side = strafeLeft ? Key.A : Key.D;
        if (inSight && distance < HoldDistance) hands.HoldOnly([side]);
        else if (inSight) hands.HoldOnly([Key.W, side]);
        else hands.HoldOnly([Key.W]);
    }
}

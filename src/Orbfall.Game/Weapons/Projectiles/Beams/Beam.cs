namespace Orbfall.Game;

/// <summary>
/// The common ground of beams: a continuous effect on a child of its weapon that its gun switches off and on for
/// every shot. Switching on restarts the one routine that counts the beam's life and deals its damage in ticks.
/// </summary>
public abstract class Beam : Bullet
{
    /// <summary>Seconds between two damage ticks.</summary>
    public const float Tick = 0.2f;

    /// <summary>Seconds between two target searches.</summary>
    public const float SearchPeriod = 0.25f;

    public float maxLifeTime = 1f, hetEverySeconds = Tick;
    public float lifetime, hitCoolDownTime;

    /// <summary>Ray-cast result of the beam's last damage ray.</summary>
    public RaycastHit hit;

    protected override void OnEnable()
    {
        StopAllRoutines();
        StartRoutine(Run());
    }

    protected override void OnDisable() => StopAllRoutines();

    /// <summary>The beam's one routine, once a frame from the enabling call on.</summary>
    protected abstract System.Collections.IEnumerator Run();

    /// <summary>Whether a tick falls in this frame; a tick resets the counter.</summary>
    protected bool TickDue() => hitCoolDownTime > hetEverySeconds;

    /// <summary>The damage ray from the beam along <paramref name="direction"/>, as long as the shot's range.</summary>
    protected bool CastRay(Vector3 direction) =>
        direction != Vector3.Zero && Physics.Raycast(Entity.Position, Vector3.Normalize(direction), out hit, shootDistance, layerMask);

    /// <summary>One tick's full hit; beams never pass friends or stop on a hit.</summary>
    protected void DamageTick(Collider col, Vector3 origin, Vector3 at) => SetDamage(col, origin, at, 1f, false, false, false, false);

    /// <summary>Characters that passed the last target search's filter, reused from search to search.</summary>
    public readonly List<SearchableCharacter> scTemp = [];

    /// <summary>The side test of a target search: true leaves the record out.</summary>
    protected virtual bool WrongSide(SearchableCharacter record) => record.scTeamId == teamId;

    /// <summary>
    /// The target search: characters within range and within <paramref name="cone"/> degrees of where
    /// <paramref name="aim"/> points that the beam can see; of those the nearest, or with <paramref name="byAngle"/> the
    /// one nearest the aim. Ties keep the earlier record. The beam holds the character's aim point, not its feet.
    /// </summary>
    protected Entity? SearchTarget(Entity aim, float cone, int sightMask, bool byAngle)
    {
        scTemp.Clear();
        var me = Entity.Position;
        foreach (var record in CharacterStats.searhableCharacters)
        {
            if (record.scTransform is not { } t || WrongSide(record)) continue;
            if (Vector3.Distance(t.Position, me) > shootDistance + 1) continue;
            if (MathF.Abs(Vectors.Angle(aim.Forward, t.Position - me)) > cone) continue;
            if (!CanSeeTarget(record.aimAtTransform ?? t, sightMask)) continue;
            scTemp.Add(record);
        }
        Entity? best = null;
        float bestScore = byAngle ? cone : shootDistance;
        foreach (var record in scTemp)
        {
            var t = record.scTransform!;
            float score = byAngle ? MathF.Abs(Vectors.Angle(aim.Forward, t.Position - me)) : Vector3.Distance(t.Position, me);
            if (score < bestScore)
            {
                bestScore = score;
                best = record.aimAtTransform ?? t;
            }
        }
        return best;
    }

    /// <summary>Whether the first thing a ray toward <paramref name="t"/> meets is part of the character it belongs to.</summary>
    public bool CanSeeTarget(Entity t, int sightMask)
    {
        var to = t.Position - Entity.Position;
        return to != Vector3.Zero && Physics.Raycast(Entity.Position, Vector3.Normalize(to), out var seen, shootDistance + 1, sightMask)
            && HitBelongsTo(seen, t.Root);
    }

    /// <summary>The beam ends its shot and waits, switched off, for the next.</summary>
    protected void SwitchOff() => Entity.SetActive(false);
}

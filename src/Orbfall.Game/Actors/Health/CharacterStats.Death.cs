namespace Orbfall.Game;

public partial class CharacterStats
{
    /// <summary>The reward of any player's robot; others are worth 50 per power and 50 more.</summary>
    public const int PlayerReward = 2000, RewardPerPower = 50, RewardBase = 50;

    /// <summary>The damage with which an actor's lifetime ends it.</summary>
    const float LifetimeEndDamage = 10000f;

    public Vector3 lastPos;
    public Quaternion lastRot;
    public Entity? go;
    public Bullet? deathEffectBullet;
    public DeadBodyLifetime? deadBodyHelper;

    public int GetRewardScore()
    {
        if (power == 0) return 0;
        if (isPlayer) return PlayerReward;
        return RewardPerPower * power + RewardBase;
    }

    /// <summary>The visible death on every copy: the death effect, the dead body and the death's announcements.</summary>
    public void CharacterDeath()
    {
        deathAnim = true;
        lastPos = Entity.Position;
        lastRot = weaponPlatform?.Rotation ?? battlePlatform?.Rotation ?? Entity.Rotation;
        if (deathEffect is not null) SpawnDeathEffect(deathEffect);
        if (deadBody is not null) SpawnDeadBody(deadBody);
        if (isPlayer && (networkAgent?.LocalControlBuffered ?? true) && IsPlayedBody)
        {
            OnPlayerDestroyed?.Invoke();
            ActionProgressIndicator.StopProgressIndicator();
            GameCamera.ShowDeathEffect(lastPos);
        }
        if (IsComputerBoss && SearchableCharacter.CountSearchableCharactersSpecial(Director.AiEnemyPlayerId, false,
                SearchableCharacter.SearchableCharacterType.Boss) <= 1)
            MusicManager.SwitchMusicMode(false);
        if (searchableCharacterType == SearchableCharacter.SearchableCharacterType.Base) OnBaseDestroyed?.Invoke(networkAgent?.TeamId ?? 0);
    }

    /// <summary>A computer-side boss; the registry still counts it while it dies.</summary>
    bool IsComputerBoss => searchableCharacterType == SearchableCharacter.SearchableCharacterType.Boss
        && mySearchableCharacter?.scPlayerId == Director.AiEnemyPlayerId;

    // The body is thrown along the last hit's push and wears this actor's looks.
    void SpawnDeadBody(Template body)
    {
        go = Pool.Spawn(body, lastPos, lastRot);
        deadBodyHelper = go.Get<DeadBodyLifetime>();
        deadBodyHelper?.Initialize(stopForceVector);
        DressDeadBody(go);
    }

    /// <summary>Gives the dead body this actor's looks: its paint and head, a monster's wreck material and size, a creature's skin.</summary>
    partial void DressDeadBody(Entity body);

    void SpawnDeathEffect(Template effect)
    {
        Quaternion rotation = Quaternion.Identity;
        if (hitPointPosition == Vector3.Zero)
        {
            // No hit was recorded: the effect stands where the actor died.
            hitPointPosition = lastPos;
            if (faceDeathEffectToHit) rotation = lastRot;
        }
        else
        {
            var dir = hitPointPosition - lastPos;
            if (dir.Length() > 0.01f && faceDeathEffectToHit) rotation = Rotations.LookRotation(dir, Vectors.Up);
        }
        go = Pool.Spawn(effect, new Vector3(lastPos.X, hitPointPosition.Y, lastPos.Z), rotation);
        ArmDeathEffect(go);
    }

    /// <summary>A death effect that is itself a projectile hurts others as a shot of the dead actor.</summary>
    partial void ArmDeathEffect(Entity effect);

    /// <summary>A temporary actor dies when its lifetime runs out, through the normal path and credited to nobody.</summary>
    System.Collections.IEnumerator LiveOut()
    {
        for (float t = 0f; t < actorMaxLifeTime; t += Time.DeltaTime) yield return null;
        TakeDamage(Bullet.DamageType.Explosive, LifetimeEndDamage, 1f, Entity.Position, Vector3.Zero, 0f, 0f, -1, -1,
            networkAgent?.ActorId ?? 0, 0);
    }

    System.Collections.IEnumerator SpawnEffect()
    {
        yield return null;
        yield return null;
        if (spownEffect is not null) Pool.Spawn(spownEffect, Entity.Position, Quaternion.Identity, Entity);
    }

    protected override void OnDisable()
    {
        if (mySearchableCharacter is not null)
        {
            searhableCharacters.Remove(mySearchableCharacter);
            mySearchableCharacter.DestroySelf();
            mySearchableCharacter = null;
        }
        ReleaseHealthSlider();
        hitAnimRunning = false;
        StopAllRoutines();
    }
}

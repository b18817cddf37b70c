using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// A stationary actor part that serves its surroundings at a fixed tick: health or ammunition to its own side, a
/// chill to up to six enemies; a wall only stands. A neutral one serves every side. Its owner earns a reward each
/// time it serves another player's character.
/// </summary>
public partial class Dispencer : Component
{
    /// <summary>Score and experience the owner earns per serving of someone else.</summary>
    public const int ServeReward = 50;

    /// <summary>Enemies a frost field chills per tick, frost damage per chill, and seconds a chill lasts.</summary>
    public const int MaxChilled = 6;
    public const float ChillDamage = 5f, ChillTime = 2.5f;

    public DispencerType dispencerType;
    public float radius = 6f, maxTickTime = 1f, tickPower = 20f;
    public AudioSource? tickSound;
    public int myTeamId, myPlayerId;
    public Entity? myTransform;
    public NetworkAgent? networkAgent;
    public List<SearchableCharacter> searhableCharacters = CharacterStats.searhableCharacters;
    public SearchableCharacter? searchableCharacter;
    public WeaponManager? weaponManager;

    protected override void OnCreate()
    {
        networkAgent = Entity.Get<NetworkAgent>();
        myTransform = Entity;
    }

    protected override void OnStart() => StartRoutine(Ticks());

    IEnumerator Ticks()
    {
        float timer = 0f;
        while (true)
        {
            if (dispencerType != DispencerType.Wall && timer > maxTickTime)
            {
                Tick();
                timer = 0f;
            }
            yield return null;
            timer += Time.DeltaTime;
        }
    }

    bool Neutral => myTeamId == NetworkAgent.Neutral;

    public void Tick()
    {
        myTeamId = networkAgent?.TeamId ?? NetworkAgent.Neutral;
        myPlayerId = networkAgent?.PlayerId ?? NetworkAgent.Neutral;
        int chilled = 0;
        bool served = false;
        var at = myTransform!.Position;
        for (int i = 0; i < searhableCharacters.Count; i++)
        {
            searchableCharacter = searhableCharacters[i];
            if (!Component.IsAlive(searchableCharacter) || searchableCharacter.csCharacterStats is not { } stats) continue;
            if (Vector3.Distance(searchableCharacter.Entity.Position, at) > radius) continue;
            if (Neutral || searchableCharacter.scTeamId == myTeamId) served |= Serve(searchableCharacter, stats);
            else if (dispencerType == DispencerType.FrostField && chilled < MaxChilled)
            {
                stats.TakeDamage(Bullet.DamageType.Frost, ChillDamage, 1f, searchableCharacter.Entity.Position, Vector3.Zero, tickPower, ChillTime,
                    myTeamId, myPlayerId, networkAgent?.ActorId ?? -1, 0);
                chilled++;
                served = true;
            }
        }
        if (served && SettingsManager.enableSounds && tickSound is not null) tickSound.Play();
    }

    /// <summary>Serves one character of its own side; true when the character was in reach to be served at all.</summary>
    bool Serve(SearchableCharacter record, CharacterStats stats)
    {
        bool received = false;
        switch (dispencerType)
        {
            case DispencerType.Health:
                if (record.searchableCharacterType == SearchableCharacter.SearchableCharacterType.Building) return false;
                received = stats.TakeHealth(tickPower);
                break;
            case DispencerType.Ammo:
                if (!record.scIsPlayer) return false;
                weaponManager = record.Entity.Get<WeaponManager>();
                if (weaponManager is null) return false;
                received = weaponManager.RecieveAmmo(WeaponManager.WeaponType.Primary, tickPower, false);
                received |= weaponManager.RecieveAmmo(WeaponManager.WeaponType.Special, tickPower, false);
                break;
            default:
                return false;
        }
        if (received && record.scPlayerId != myPlayerId && !Neutral) networkAgent?.SendRewardRPC(ServeReward);
        return true;
    }
}

using System.Collections;
using Kind = Orbfall.Game.SearchableCharacter.SearchableCharacterType;

namespace Orbfall.Game;

public partial class DirectorPVE
{
    /// <summary>How far from its point, in metres along x and z, a unit may appear.</summary>
    const float SpawnScatter = 0.2f;

    /// <summary>The stage's spawning: bosses, then medics, then regular units, each until its budget is spent.</summary>
    public virtual IEnumerator SpawnCoroutine()
    {
        spawnCorRunning = true;
        int damageType = 0;
        if (maxPowerOnSceneBoss > 0)
        {
            FillActorsToSpawn(5);
            damageType = RandomDamageType();
            while (actorsToSpawn.Count > 0 && Fits(actorsToSpawn[0], plannedWaveSpawnedPowerBoss, currentSpawnedPowerBoss, maxPowerOnSceneBoss))
            {
                if (RoomFor(Kind.Boss, maxPowerOnSceneBoss, maxCountOnSceneBoss) && SpawnAt(actorsToSpawn[0], 0, damageType))
                    currentSpawnedPowerBoss += actorPower;
                yield return Wait.Seconds(TickSeconds);
            }
        }
        if (maxPowerOnSceneMedic > 0 && maxCountOnSceneMedic > 0 && medicPrefab is not null)
        {
            while (Fits(medicPrefab, plannedWaveSpawnedPowerMedic, currentSpawnedPowerMedic, maxPowerOnSceneMedic))
            {
                if (RoomFor(Kind.Medic, maxPowerOnSceneMedic, maxCountOnSceneMedic) && SpawnAt(medicPrefab, 0, damageType))
                    currentSpawnedPowerMedic += actorPower;
                yield return Wait.Seconds(TickSeconds);
            }
        }
        if (maxPowerOnSceneRegular > 0)
        {
            FillActorsToSpawn(currentRegularEnemyTier);
            damageType = RandomDamageType();
            int index = 0;
            while (NextFitting(ref index))
            {
                if (RoomFor(Kind.Default, maxPowerOnSceneRegular, maxCountOnSceneRegular) && SpawnAt(actorsToSpawn[index], index, damageType))
                {
                    currentSpawnedPowerRegular += actorPower;
                    index = index + 1 > Math.Min(spawnPosCount, actorsToSpawn.Count) - 1 ? 0 : index + 1;
                }
                yield return Wait.Seconds(TickSeconds);
            }
        }
        spawnCorRunning = false;
    }

    /// <summary>
    /// Whether the regular unit at the index, or failing that the next that can ever be placed, fits the budget. A unit
    /// that can never fit under the on-scene power cap is passed over, so it cannot hold the stage open.
    /// </summary>
    bool NextFitting(ref int index)
    {
        for (int tried = 0; tried < actorsToSpawn.Count; tried++, index = (index + 1) % actorsToSpawn.Count)
        {
            var unit = actorsToSpawn[index];
            if (UnitPower(unit) > maxPowerOnSceneRegular)
            {
                ReportOversized(unit, maxPowerOnSceneRegular);
                continue;
            }
            return Fits(unit, plannedWaveSpawnedPowerRegular, currentSpawnedPowerRegular, maxPowerOnSceneRegular);
        }
        return false;
    }

    /// <summary>The budget check of a kind; a unit above the kind's on-scene power cap never fits and ends the phase.</summary>
    bool Fits(Template unit, int planned, int spent, int powerCap)
    {
        actorPower = UnitPower(unit);
        if (actorPower > powerCap)
        {
            ReportOversized(unit, powerCap);
            return false;
        }
        return planned >= spent + actorPower;
    }

    /// <summary>Whether the caps of a kind and the total cap leave room for one more unit now.</summary>
    bool RoomFor(Kind kind, int powerCap, int countCap)
    {
        ReadComputerSide(kind);
        var (count, power) = ((int)countAndPower.X, (int)countAndPower.Y);
        switch (kind)
        {
            case Kind.Boss: (currentCountOnSceneBoss, currentPowerOnSceneBoss) = (count, power); break;
            case Kind.Medic: (currentCountOnSceneMedic, currentPowerOnSceneMedic) = (count, power); break;
            default: (currentCountOnSceneRegular, currentPowerOnSceneRegular) = (count, power); break;
        }
        return powerCap >= power + actorPower && count < countCap && totalActorsOnScene < maxCountOnSceneTotal;
    }

    /// <summary>
    /// A unit's budget power. A template of power 0 or less would be free and the stage would never end its spawning,
    /// so it is charged 1.
    /// </summary>
    public static int UnitPower(Template unit)
    {
        int power = unit.Prototype.Get<CharacterStats>()?.power ?? 0;
        return Math.Max(1, power);
    }

    void ReportOversized(Template unit, int cap) =>
        Log.Warning("Unit " + unit.Name + " has power " + UnitPower(unit) + ", above this stage's cap of " + cap
            + ": it is not spawned. Lower its power or raise the stage's count.");

    bool SpawnAt(Template unit, int index, int damageType)
    {
        if (waveSpawnPositionsList.Count == 0)
        {
            Log.Warning("The wave director found no spawn points: place points tagged \"" + RespawnTag + "\" in the level.");
            // Charged as spawned, so a level without points still ends its stages.
            return true;
        }
        SpawnActor(unit, waveSpawnPositionsList[index % waveSpawnPositionsList.Count], damageType);
        return true;
    }

    /// <summary>Master: creates one computer unit by its template's name, a little off the point, and sets its side.</summary>
    public void SpawnActor(Template _actorPrefab, Entity _spawnPosTransform, int _damageTypeId)
    {
        var position = _spawnPosTransform.Position
            + new Vector3(Rng.Range(-SpawnScatter, SpawnScatter), 0f, Rng.Range(-SpawnScatter, SpawnScatter));
        spawnedEnemy = Tarnlink.InstantiateRoomObject(_actorPrefab.Name, position, _spawnPosTransform.Rotation, 0);
        spawnedEnemy?.Get<NetworkAgent>()?.SetCharacter(playerId, playerId, _damageTypeId);
    }

    /// <summary><paramref name="_count"/> templates of a tier, taken in turn from the shuffled tier list.</summary>
    public List<Template> GetActors(int _tier, int _count)
    {
        var tier = _tier switch
        {
            2 => actorPrefabsTier2,
            3 => actorPrefabsTier3,
            4 => actorPrefabsTier4,
            5 => actorPrefabsTier5,
            _ => actorPrefabsTier1,
        };
        var list = new List<Template>();
        if (tier.Length == 0)
        {
            Log.Warning("The wave director has no units of tier " + _tier + ": that kind is left out of the stage.");
            return list;
        }
        ShuffleList(tier);
        for (int i = 0; i < _count; i++) list.Add(tier[i % tier.Length]);
        return list;
    }

    void FillActorsToSpawn(int tier)
    {
        actorsToSpawn.Clear();
        actorsToSpawn.AddRange(GetActors(tier, spawnPosCount));
    }

    int RandomDamageType() => damageTypeList.Count == 0 ? 0 : damageTypeList[Rng.Range(0, damageTypeList.Count)];

    /// <summary>Counts and power alive of one kind on the computer side, into <see cref="countAndPower"/>, and the total.</summary>
    void ReadComputerSide(Kind kind)
    {
        int count = 0, power = 0, total = 0;
        foreach (var record in CharacterStats.searhableCharacters)
        {
            if (!Component.IsAlive(record) || record.scPlayerId != playerId) continue;
            if (record.scPower != 0) total++;
            if (record.searchableCharacterType != kind) continue;
            count++;
            power += record.scPower;
        }
        countAndPower = new Vector2(count, power);
        totalActorsOnScene = total;
    }

    /// <summary>The power of every computer unit alive; the stage ends when it reaches 0.</summary>
    int ComputerSidePower()
    {
        int power = 0;
        foreach (var record in CharacterStats.searhableCharacters)
            if (Component.IsAlive(record) && record.scPlayerId == playerId) power += record.scPower;
        return power;
    }
}

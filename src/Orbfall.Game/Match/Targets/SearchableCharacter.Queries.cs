namespace Orbfall.Game;

public partial class SearchableCharacter
{
    // Shared scratch of the queries: they must not be nested, and a caller that keeps a result list copies it.
    static readonly List<SearchableCharacter> searchResult = [];
    static int queryCount, queryPower;

    /// <summary>Starting corners of the crowd box, wider than any level, so the first record sets both.</summary>
    const float CrowdBoxStart = 10000f;

    static bool Matches(SearchableCharacter sc, int id, bool byTeam) => (byTeam ? sc.scTeamId : sc.scPlayerId) == id;

    static List<SearchableCharacter> Registry => CharacterStats.searhableCharacters;

    /// <summary>Records of the team (or player) that weigh in budgets: power other than 0.</summary>
    public static int CountSearchableCharacters(int id, bool byTeam)
    {
        queryCount = 0;
        foreach (var sc in Registry)
            if (Component.IsAlive(sc) && Matches(sc, id, byTeam) && sc.scPower != 0) queryCount++;
        return queryCount;
    }

    /// <summary>The summed power of the team's (or player's) records.</summary>
    public static int CountSearchableCharactersPower(int id, bool byTeam)
    {
        queryPower = 0;
        foreach (var sc in Registry)
            if (Component.IsAlive(sc) && Matches(sc, id, byTeam)) queryPower += sc.scPower;
        return queryPower;
    }

    /// <summary>Records of the team (or player) that are of the kind, power not tested.</summary>
    public static int CountSearchableCharactersSpecial(int id, bool byTeam, SearchableCharacterType type)
    {
        queryCount = 0;
        foreach (var sc in Registry)
            if (Component.IsAlive(sc) && sc.searchableCharacterType == type && Matches(sc, id, byTeam)) queryCount++;
        return queryCount;
    }

    /// <summary>The summed power of the team's (or player's) records of the kind.</summary>
    public static int CountSearchableCharactersPowerSpecial(int id, bool byTeam, SearchableCharacterType type)
    {
        queryPower = 0;
        foreach (var sc in Registry)
            if (Component.IsAlive(sc) && sc.searchableCharacterType == type && Matches(sc, id, byTeam)) queryPower += sc.scPower;
        return queryPower;
    }

    /// <summary>Count (x) and summed power (y) of the team's (or player's) records of the kind.</summary>
    public static Vector2 GetCountAndPower(int id, bool byTeam, SearchableCharacterType type)
    {
        queryCount = queryPower = 0;
        foreach (var sc in Registry)
        {
            if (!Component.IsAlive(sc) || sc.searchableCharacterType != type || !Matches(sc, id, byTeam)) continue;
            queryCount++;
            queryPower += sc.scPower;
        }
        return new Vector2(queryCount, queryPower);
    }

    /// <summary>The team's (or player's) records of the kind, in registry order, in one list reused by every call.</summary>
    public static List<SearchableCharacter> GetSearchableCharacters(int id, bool byTeam, SearchableCharacterType type)
    {
        searchResult.Clear();
        foreach (var sc in Registry)
            if (Component.IsAlive(sc) && sc.searchableCharacterType == type && Matches(sc, id, byTeam)) searchResult.Add(sc);
        return searchResult;
    }

    /// <summary>Players' robots in the registry.</summary>
    public static int CountPlayers()
    {
        queryCount = 0;
        foreach (var sc in Registry)
            if (Component.IsAlive(sc) && sc.scIsPlayer) queryCount++;
        return queryCount;
    }

    /// <summary>Players' robots of one team.</summary>
    public static int CountPlayersByTeam(int id)
    {
        queryCount = 0;
        foreach (var sc in Registry)
            if (Component.IsAlive(sc) && sc.scIsPlayer && sc.scTeamId == id) queryCount++;
        return queryCount;
    }

    /// <summary>
    /// The centre of the flat box round every record of another team within reach, at the caller's height; the
    /// origin when there is none. Neutral actors and bases count too.
    /// </summary>
    public static Vector3 GetEnemyCrowdCenterPos(Vector3 actorPos, int actorTeamId, float checkDistance)
    {
        float minX = CrowdBoxStart, minZ = CrowdBoxStart, maxX = -CrowdBoxStart, maxZ = -CrowdBoxStart;
        queryCount = 0;
        foreach (var sc in Registry)
        {
            if (!Component.IsAlive(sc) || sc.scTeamId == actorTeamId || !Entity.IsAlive(sc.scTransform)) continue;
            var p = sc.scTransform.Position;
            if (Vector3.Distance(p, actorPos) > checkDistance) continue;
            minX = Math.Min(minX, p.X);
            maxX = Math.Max(maxX, p.X);
            minZ = Math.Min(minZ, p.Z);
            maxZ = Math.Max(maxZ, p.Z);
            queryCount++;
        }
        return queryCount > 0 ? new Vector3((minX + maxX) / 2f, actorPos.Y, (minZ + maxZ) / 2f) : Vector3.Zero;
    }

    /// <summary>
    /// A player changed team: their actors are announced anew with the new team (where this copy has authority),
    /// and every other actor's health bar is rebound to the new friend-or-foe relation.
    /// </summary>
    public static void SetTeam(int playerId, int newTeamId)
    {
        foreach (var sc in Registry)
        {
            if (!Component.IsAlive(sc)) continue;
            if (sc.scPlayerId == playerId)
            {
                var agent = sc.Entity.Get<NetworkAgent>();
                agent?.SetCharacter(agent.PlayerId, newTeamId, 0);
            }
            else sc.csCharacterStats?.ReInitializeHealthSlider();
        }
    }
}

using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// A stage ends when its last unit falls, so a unit stuck where no player can reach or see it would hold the stage
/// open for ever. While the director waits for the end, the master sends a walking unit that has neither moved nor
/// seen a target for a while back to one of the stage's spawn points, from where the way to the players is open.
/// </summary>
public partial class DirectorPVE
{
    /// <summary>Seconds a unit may stand still without a target in sight before it is sent back.</summary>
    public const float StragglerSeconds = 30f;

    /// <summary>Metres a unit must cover within <see cref="StragglerSeconds"/> to count as moving.</summary>
    public const float StragglerMetres = 2f;

    readonly Dictionary<SearchableCharacter, (Vector3 From, float Still)> stragglers = [];

    /// <summary>Waits until the computer side's power, as counted, is gone, freeing stuck units on the way.</summary>
    protected IEnumerator WaitForStageEnd(Func<int> power)
    {
        while (power() > 0)
        {
            FreeStragglers(TickSeconds);
            yield return Wait.Seconds(TickSeconds);
        }
        stragglers.Clear();
    }

    /// <summary>One check of the computer side's walkers, <paramref name="elapsed"/> seconds after the last.</summary>
    public void FreeStragglers(float elapsed)
    {
        if (!IsMaster) return;
        foreach (var gone in stragglers.Keys.Where(r => !Component.IsAlive(r)).ToList()) stragglers.Remove(gone);
        foreach (var record in CharacterStats.searhableCharacters)
        {
            if (!Component.IsAlive(record) || record.scPlayerId != playerId || record.scIsBase || record.scPower <= 0) continue;
            // Turrets and other units that never walk are where they were placed on purpose.
            if (record.Entity.Get<NavMeshAgent>() is not { Enabled: true, Speed: > 0f } agent) continue;
            var at = record.Entity.Position;
            bool fighting = record.Entity.Get<Ai>() is { canSeeTarget: true };
            if (fighting || !stragglers.TryGetValue(record, out var seen) || Vector3.Distance(at, seen.From) > StragglerMetres)
            {
                stragglers[record] = (at, 0f);
                continue;
            }
            float still = seen.Still + elapsed;
            if (still < StragglerSeconds)
            {
                stragglers[record] = (seen.From, still);
                continue;
            }
            var back = StragglerPoint();
            if (back is null) continue;
            if (!agent.Warp(back.Value)) record.Entity.Position = back.Value;
            Log.Info($"{record.Entity.Name} stood stuck at {at} for {StragglerSeconds:0} s and is sent back to {back.Value}.");
            stragglers[record] = (record.Entity.Position, 0f);
        }
    }

    /// <summary>A spawn point of the stage, or else any of the level's.</summary>
    Vector3? StragglerPoint()
    {
        var points = waveSpawnPositionsList.Count > 0 ? waveSpawnPositionsList : [.. respawnPositions];
        points = [.. points.Where(p => Entity.IsAlive(p))];
        return points.Count == 0 ? null : points[Rng.Range(0, points.Count)].Position;
    }
}

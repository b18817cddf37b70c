using Kind = Orbfall.Game.SpawnPosition.SpawnPositionType;

namespace Orbfall.Content;

/// <summary>
/// Where a level puts the markers of every mode: the two bases (the west one is the defended base), the players'
/// points beside them, the escort start, the "Respawn" points that versus, training and the dispensers use, the
/// defence attackers' points and the escort route with each leg's attackers.
/// </summary>
/// <param name="Respawns">Versus spawns, training targets and dispensers, spread over the three routes.</param>
/// <param name="DefenceEnemies">Where the defence mode's attackers come from.</param>
/// <param name="EscortRoute">The escorted base's stops from the west base onward; at least two.</param>
/// <param name="Ambushes">Each leg's attackers: two or more points a leg, the leg's number being the stop it heads for.</param>
public sealed record MarkerPlan(
    Vector3 WestBase, Vector3 EastBase,
    Vector3 PlayerPve, Vector3 PlayerWest, Vector3 PlayerEast, Vector3 PlayerEscort,
    Vector3[] Respawns, Vector3[] DefenceEnemies, Vector3[] EscortRoute, Vector3[][] Ambushes)
{
    /// <summary>The plan as marker rows; players and the west side face east, the east side faces west.</summary>
    public IEnumerable<PlacedMarker> Rows()
    {
        yield return new("BaseSpawnPos1", WestBase, 90f, Type: Kind.BaseDefence);
        yield return new("BaseSpawnPos2", EastBase, -90f);
        yield return new("PlayerSpawnPosPVE", PlayerPve, 90f);
        yield return new("PlayerSpawnPosAssault1", PlayerWest, 90f);
        yield return new("PlayerSpawnPosAssault2", PlayerEast, -90f);
        yield return new("PlayerSpawnPosEscort", PlayerEscort, 90f, Type: Kind.PlayerEscort, Id: 1);
        for (int i = 0; i < Respawns.Length; i++)
            yield return new($"Respawn {i + 1}", Respawns[i], Respawns[i].X < 0f ? 90f : -90f, LevelKit.RespawnTag);
        for (int i = 0; i < DefenceEnemies.Length; i++)
            yield return new($"EnemyDefence {i + 1}", DefenceEnemies[i], -90f, Type: Kind.EnemyDefence);
        for (int leg = 0; leg < Ambushes.Length; leg++)
            for (int i = 0; i < Ambushes[leg].Length; i++)
                yield return new($"EnemyEscort {leg + 1}.{i + 1}", Ambushes[leg][i], -90f, Type: Kind.EnemyEscort, Id: leg + 1);
    }

    /// <summary>Places the markers, the escort route with its rings and the drop-zone ring at the missions' point.</summary>
    public void Place(Entity level)
    {
        LevelKit.Mark(level.Child("Markers"), Rows());
        LevelKit.Route(level.Child("EscortRoute"), EscortRoute, LevelGround.RouteRing());
        DropZone(level, PlayerPve);
    }

    /// <summary>A ring on the ground where the player drops in: it grows and spins for the match's first seconds, then hides.</summary>
    public static void DropZone(Entity level, Vector3 at)
    {
        var ring = level.Child("Drop zone", at: at + new Vector3(0f, 0.06f, 0f), euler: new Vector3(90f, 0f, 0f));
        var mesh = new MeshBuilder().Torus(Vector3.Zero, 1.6f, 0.07f, 24, 4, MeshBuilder.Glow(Paints.AllyGlowColor))
            .Box(new Vector3(1.6f, 0f, 0f), new Vector3(0.5f, 0.04f, 0.5f), MeshBuilder.Glow(Paints.AllyGlowColor))
            .Box(new Vector3(-1.6f, 0f, 0f), new Vector3(0.5f, 0.04f, 0.5f), MeshBuilder.Glow(Paints.AllyGlowColor));
        // The marker spins about its forward, pointed down here; the mesh below is turned back to lie flat.
        ring.Child("Ring", euler: new Vector3(-90f, 0f, 0f)).Add(new MeshRenderer(mesh.ToMesh("Drop zone"), Paints.VertexPaint) { CastShadows = false });
        ring.Add(new TargetingSystemEffect { rotationSpeed = 45f, expandTime = 1.2f, totalLifeTime = 8f, targetSize = 1f });
    }
}

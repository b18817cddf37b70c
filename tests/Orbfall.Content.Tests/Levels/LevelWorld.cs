using Orbfall.Game;

namespace Orbfall.Content.Tests.Levels;

/// <summary>A match level loaded headless, and the markers the modes look up in it.</summary>
static class LevelWorld
{
    public static TestWorld Load(string scene)
    {
        var world = new TestWorld();
        Preferences.OpenInMemory();
        CoreContent.Register();
        Scenes.LoadNow(scene);
        world.Step(2);
        return world;
    }

    /// <summary>Every object a match looks up in a level: named points, tagged points, typed points and the escort route.</summary>
    public static List<Entity> Markers()
    {
        string[] named = ["BaseSpawnPos1", "BaseSpawnPos2", "PlayerSpawnPosPVE", "PlayerSpawnPosAssault1", "PlayerSpawnPosAssault2"];
        var all = named.Select(n => Scenes.FindByName(n) ?? throw new Xunit.Sdk.XunitException($"no {n}")).ToList();
        all.AddRange(Scenes.FindAllWithTag(LevelKit.RespawnTag));
        all.AddRange(SpawnPosition.spawnPositions.Select(p => p.Entity));
        all.AddRange(WaypointEscort.waypointEscortList.Select(w => w.Entity));
        return all.Distinct().ToList();
    }
}

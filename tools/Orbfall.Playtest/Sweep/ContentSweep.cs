using Orbfall.Game;

namespace Orbfall.Playtest;

/// <summary>
/// Loads every scene and steps it, spawns, steps and destroys every template, each in a clean game, and gathers
/// what is wrong: errors logged on the way, the hierarchy checks, level scenes whose navigation found no ground or
/// whose agents cannot reach each other, and the game's component types that no content uses.
/// </summary>
public sealed class ContentSweep(Action registerContent, TextKeys texts)
{
    /// <summary>Frames a scene or template is stepped: enough for starts, a scene's own next load and a few updates.</summary>
    public int Frames { get; init; } = 12;

    /// <summary>Every clean game starts its random numbers from this.</summary>
    public int Seed { get; init; } = 1;

    public List<string> Scenes { get; } = [];

    public List<string> Templates { get; } = [];

    public List<string> Problems { get; private set; } = [];

    /// <summary>Game references still empty after running, for review: see <see cref="HierarchyChecks.UnsetReferences"/>.</summary>
    public List<string> UnsetReferences { get; } = [];

    /// <summary>Component types of the game seen in any scene or template.</summary>
    public HashSet<Type> UsedTypes { get; } = [];

    public void Run()
    {
        using (var game = new CleanGame(registerContent, Seed))
        {
            for (int i = 0; i < Engine.Scenes.Count; i++) Scenes.Add(Engine.Scenes.NameAt(i));
            Templates.AddRange(Engine.Templates.All.Select(t => t.Name).Order(StringComparer.Ordinal));
            Problems.AddRange(texts.Strays());
        }
        foreach (var scene in Scenes) SweepScene(scene);
        foreach (var template in Templates) SweepTemplate(template);
        // A scene is looked over as built and again as running, so a fault in both is said once.
        Problems = [.. Problems.Distinct()];
    }

    /// <summary>Names of the game's component types that no scene or template holds.</summary>
    public IEnumerable<string> UnusedComponents() =>
        typeof(LocalisationManager).Assembly.GetTypes()
            .Where(t => t.IsSubclassOf(typeof(Component)) && !t.IsAbstract && !t.IsGenericTypeDefinition && !UsedTypes.Contains(t))
            .Select(t => t.Name).Order(StringComparer.Ordinal);

    void SweepScene(string name)
    {
        string where = $"scene '{name}'";
        using var game = new CleanGame(registerContent, Seed);
        var scene = Engine.Scenes.LoadNow(name);
        foreach (var root in scene.Roots) Inspect(root, where);
        bool level = scene.Roots.Any(r => r.GetInChildren<NavMeshSurface>(true) is not null);
        game.Step(Frames);
        if (level) CheckGround(where);
        // What a scene makes at run time, services included, is part of it; a scene that went on to another by itself
        // (the first scene does) has nothing of its own left to look at.
        if (Engine.Scenes.Active == scene)
        {
            foreach (var loaded in Engine.Scenes.LoadedScenes)
                foreach (var root in loaded.Roots)
                {
                    Inspect(root, where);
                    HierarchyChecks.UnsetReferences(root, where, UnsetReferences);
                }
        }
        Report(where, game);
    }

    void SweepTemplate(string name)
    {
        string where = $"template '{name}'";
        using var game = new CleanGame(registerContent, Seed);
        var template = Engine.Templates.Get(name)!;
        Inspect(template.Prototype, where);
        Floor();
        var spawned = template.Spawn(Vector3.Zero, Quaternion.Identity);
        game.Step(Frames);
        if (Entity.IsAlive(spawned))
        {
            Inspect(spawned, where);
            HierarchyChecks.UnsetReferences(spawned, where, UnsetReferences);
        }
        Entity.Destroy(spawned);
        game.Step(2);
        if (Entity.IsAlive(spawned)) Problems.Add($"{where}: still alive two frames after it was destroyed");
        Report(where, game);
    }

    /// <summary>Walkable ground under the template, as a level would give it, so units can stand and walk.</summary>
    static void Floor()
    {
        var floor = Entity.Create("Sweep floor");
        floor.LocalPosition = new Vector3(0f, -0.5f, 0f);
        floor.Add(new BoxCollider { Size = new Vector3(40f, 1f, 40f) });
        NavMesh.Bake();
    }

    void Inspect(Entity root, string where)
    {
        HierarchyChecks.Inspect(root, where, texts, Problems);
        HierarchyChecks.CollectTypes(root, UsedTypes);
    }

    void CheckGround(string where)
    {
        if (!NavMesh.IsBaked)
        {
            Problems.Add($"{where}: the navigation bake found no walkable ground");
            return;
        }
        var agents = Engine.Scenes.FindAll<NavMeshAgent>();
        if (agents.Count == 0) return;
        var path = new NavPath();
        var first = agents[0].Entity.Position;
        foreach (var agent in agents)
        {
            if (!NavMesh.SamplePosition(agent.Entity.Position, out _, 2f))
                Problems.Add($"{where}, {agent.Entity.Name}: the agent stands more than 2 m from walkable ground, at {agent.Entity.Position:0.0}");
            else if (!NavMesh.CalculatePath(agent.Entity.Position, first, path) || path.Status != NavPathStatus.Complete)
                Problems.Add($"{where}, {agent.Entity.Name}: cannot walk to {agents[0].Entity.Name}");
        }
    }

    void Report(string where, CleanGame game)
    {
        foreach (var error in game.Errors) Problems.Add($"{where}: error logged: {error}");
    }
}

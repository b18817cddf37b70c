using Orbfall.Game;

namespace Orbfall.Content;

/// <summary>The wave directors of the survival and defence modes, holding the units of each tier and the defended base.</summary>
public static class WaveDirectorTemplates
{
    /// <summary>Names the match set-up spawns the directors by.</summary>
    public const string Survive = "DirectorSurvive", Defence = "DirectorDefence";

    public static void Register()
    {
        Templates.Register(new Template(Survive, e => Stock(e, new DirectorPVE())));
        Templates.Register(new Template(Defence, e =>
        {
            var director = Stock(e, new DirectorDefence());
            director.basePrefab = Templates.Get(EnemyRows.DefendedBase);
        }));
    }

    static T Stock<T>(Entity e, T director) where T : DirectorPVE
    {
        e.Tag = PlayerSpawner.DirectorTag;
        e.Add(new NetworkView());
        e.Add(director);
        director.actorPrefabsTier1 = Tier(1);
        director.actorPrefabsTier2 = Tier(2);
        director.actorPrefabsTier3 = Tier(3);
        director.actorPrefabsTier4 = Tier(4);
        director.actorPrefabsTier5 = Tier(5);
        director.medicPrefab = Templates.Get(EnemyRows.Medic.Name);
        return director;
    }

    static Template[] Tier(int tier) => [.. EnemyRows.Tier(tier).Select(row => Templates.Get(row.Name)!)];
}

using Orbfall.Game;

namespace Orbfall.Content;

/// <summary>The directors of the escort, assault, versus, training, backdrop and tutorial modes, by the names the match set-up spawns.</summary>
public static class ModeDirectorTemplates
{
    public const string Demo = "DirectorDemo", Deathmatch = "DirectorDeathmatch", Assault = "DirectorAssault";
    public const string Training = "DirectorTraining", Escort = "DirectorEscort", Tutorial = "DirectorTutorial";

    /// <summary>Where a base's, a target's or a backdrop robot's arrival flashes.</summary>
    public const string ArrivalFlash = "fx_explosion_electric";

    /// <summary>Name of the neutral bonus dispenser's template.</summary>
    public const string BonusDispenser = Deployables.NeutralHealth;

    public static void Register()
    {
        Templates.Register(new Template(Escort, e =>
        {
            var director = Director(e, new DirectorEscort());
            director.basePrefab = Templates.Get(BaseRows.EscortBase);
            director.actorPrefabsTier1 = BaseTemplates.Tier(1);
            director.actorPrefabsTier2 = BaseTemplates.Tier(2);
            director.actorPrefabsTier3 = BaseTemplates.Tier(3);
            director.actorPrefabsTier4 = BaseTemplates.Tier(4);
            director.actorPrefabsTier5 = BaseTemplates.Tier(5);
            director.medicPrefab = Templates.Get(EnemyRows.Medic.Name);
        }));
        Templates.Register(new Template(Assault, e =>
        {
            var director = Director(e, new DirectorAssault());
            director.allyBasePrefab = Templates.Get(BaseRows.AllyBase);
            director.enemyBasePrefab = Templates.Get(BaseRows.EnemyBase);
            director.allyBaseTeamPrefab = Templates.Get(BaseRows.TeamBase);
        }));
        Templates.Register(new Template(Deathmatch, e =>
        {
            var director = Director(e, new DirectorPVP());
            director.flashPrefab = Templates.Get(ArrivalFlash);
            // The dispenser is looked up when the director is made, so it is there once its template is registered.
            director.BonusDispencerPrefab = Templates.Get(BonusDispenser);
        }));
        Templates.Register(new Template(Training, e => Director(e, new DirectorTraining()).targetPrefab = Templates.Get(BaseRows.TrainingTarget)));
        Templates.Register(new Template(Demo, e =>
        {
            var director = Director(e, new DirectorDemo());
            director.EnemyPrefab = Templates.Get(EnemyRows.Units[0].Name);
            director.flashPrefab = Templates.Get(ArrivalFlash);
        }));
        Templates.Register(new Template(Tutorial, e => Director(e, new DirectorTutorial()).tutorialStages = TutorialStages.Build()));
    }

    static T Director<T>(Entity e, T director) where T : Director
    {
        e.Tag = PlayerSpawner.DirectorTag;
        e.Add(new NetworkView());
        return e.Add(director);
    }
}

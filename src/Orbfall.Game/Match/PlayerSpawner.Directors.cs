namespace Orbfall.Game;

public partial class PlayerSpawner
{
    // Template names of the directors; each template holds the director kind its name gives.
    public string directorDemo = "DirectorDemo";
    public string directorSurvive = "DirectorSurvive";
    public string directorDefence = "DirectorDefence";
    public string directorDeathmatch = "DirectorDeathmatch";
    public string directorAssault = "DirectorAssault";
    public string directorTraining = "DirectorTraining";
    public string directorEscort = "DirectorEscort";
    public string directorTutorial = "DirectorTutorial";

    /// <summary>The director template of a mode; modes without one of their own get the survival director.</summary>
    public string DirectorTemplate(GameMode mode) => mode switch
    {
        GameMode.TeamDeathmatch or GameMode.Deathmatch => directorDeathmatch,
        GameMode.Defence => directorDefence,
        GameMode.CoopAssault or GameMode.TeamAssault => directorAssault,
        GameMode.Escort => directorEscort,
        GameMode.Training => directorTraining,
        GameMode.Demo => directorDemo,
        GameMode.Tutorial => directorTutorial,
        _ => directorSurvive,
    };
}

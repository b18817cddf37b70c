namespace Orbfall.Game;

#pragma warning disable CS8981 // The first scene's component keeps its lower-case name.

/// <summary>The first scene's only job: open the consent screen once, and go straight on at every later launch.</summary>
public sealed class loading : Component
{
    protected override void OnStart() =>
        Scenes.Load(Preferences.GetInt(BootKeys.ConsentAnswered, 0) != 0 ? BootKeys.StartUpScene : BootKeys.ConsentScene);
}

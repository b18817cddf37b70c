namespace Orbfall.Game;

/// <summary>Asks once whether the built-in ads may use the player's data, stores the answer and goes on.</summary>
public sealed class ConsentScreen : Component
{
    protected override void OnCreate() => LocalisationManager.Initialise(Entity);

    public void Accept() => Answer(BootKeys.Accepted);

    public void Decline() => Answer(BootKeys.Declined);

    void Answer(int consent)
    {
        Preferences.SetInt(BootKeys.ConsentAnswered, 1);
        Preferences.SetInt(BootKeys.ConsentKey, consent);
        Preferences.Save();
        Scenes.Load(BootKeys.StartUpScene);
    }
}

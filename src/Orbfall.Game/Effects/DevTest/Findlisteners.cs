namespace Orbfall.Game;

/// <summary>Writes every audio listener of the scene to the log before the first frame.</summary>
public sealed class Findlisteners : Component
{
    protected override void OnStart()
    {
        foreach (var listener in Scenes.FindAll<AudioListener>()) Log.Info("Found: " + listener.Entity.Name);
    }

    public void Main() { }
}

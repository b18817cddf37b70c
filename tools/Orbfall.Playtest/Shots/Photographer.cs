using Orbfall.Desktop.Host;

namespace Orbfall.Playtest;

/// <summary>
/// A host layer that takes the shots in turn: it sets one up before a frame, lets it settle, saves the window's
/// picture once every other layer has drawn, and stops the host after the last. Added last.
/// </summary>
public sealed class Photographer(DesktopHost host, IReadOnlyList<Shot> shots) : IHostLayer
{
    int index = -1;
    int frames;
    bool taken = true;

    public List<string> Saved { get; } = [];

    public void BeforeFrame()
    {
        if (!taken) return;
        if (++index >= shots.Count)
        {
            host.Stop();
            return;
        }
        frames = 0;
        taken = false;
        try
        {
            shots[index].Setup();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"setting up {Path.GetFileName(shots[index].File)}");
        }
    }

    public void Draw()
    {
        if (taken || index >= shots.Count || ++frames < shots[index].SettleFrames) return;
        ScreenshotLayer.Save(shots[index].File);
        Saved.Add(shots[index].File);
        taken = true;
    }

    public void Dispose() { }
}

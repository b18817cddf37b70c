using Orbfall.Desktop.Host;

namespace Orbfall.Playtest;

/// <summary>
/// A host layer that takes the shots in turn: it runs a shot's setup steps before frames, lets each settle, saves the
/// window's picture once every other layer has drawn, adds the shots that follow from it, and stops the host after
/// the last. Added last.
/// </summary>
public sealed class Photographer(DesktopHost host, List<Shot> shots) : IHostLayer
{
    int index = -1;
    IEnumerator<ShotWait>? steps;
    ShotWait wait;
    int frames;
    float since;
    bool ready;

    public List<string> Saved { get; } = [];

    public void BeforeFrame()
    {
        if (steps is null)
        {
            if (++index >= shots.Count)
            {
                host.Stop();
                return;
            }
            // A shot may have stopped the clock to catch something in the air; the next starts it again.
            Time.TimeScale = 1f;
            steps = Start(shots[index]);
            Next();
        }
        else if (!ready && wait.Over(frames, since)) Next();
    }

    public void Draw()
    {
        if (steps is null) return;
        frames++;
        if (!ready) return;
        var shot = shots[index];
        ScreenshotLayer.Save(shot.File);
        Saved.Add(shot.File);
        steps.Dispose();
        steps = null;
        ready = false;
        if (shot.Then is null) return;
        try
        {
            shots.InsertRange(index + 1, shot.Then());
        }
        catch (Exception e)
        {
            Log.Exception(e, $"listing the shots that follow {Path.GetFileName(shot.File)}");
        }
    }

    static IEnumerator<ShotWait> Start(Shot shot)
    {
        try
        {
            return shot.Setup().GetEnumerator();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"setting up {Path.GetFileName(shot.File)}");
            return Enumerable.Empty<ShotWait>().GetEnumerator();
        }
    }

    // Runs the shot's next step; when there is none the picture has settled and the coming frame is saved.
    void Next()
    {
        frames = 0;
        since = Time.RealNow;
        try
        {
            if (steps!.MoveNext())
            {
                wait = steps.Current;
                return;
            }
        }
        catch (Exception e)
        {
            Log.Exception(e, $"setting up {Path.GetFileName(shots[index].File)}");
        }
        ready = true;
    }

    public void Dispose() => steps?.Dispose();
}

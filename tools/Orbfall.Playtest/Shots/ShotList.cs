using Orbfall.Game;

namespace Orbfall.Playtest;

/// <summary>
/// The pictures of the registered content: every scene as it looks once settled, followed by its screens and popups,
/// every template that draws a model on the neutral stage, and every template that holds an interface on its own.
/// </summary>
public static class ShotList
{
    /// <summary>Frames a scene runs before its picture: its starts, its fades and its first loads are over by then.</summary>
    public const int SceneFrames = 40;

    public const int ModelFrames = 8;

    /// <summary>The shots of every scene and template, or only those whose file name holds one of the comma-separated parts of <paramref name="only"/>.</summary>
    public static List<Shot> Build(string folder, string? only = null)
    {
        ModelStage.Register();
        var shots = new List<Shot>();
        for (int i = 0; i < Scenes.Count; i++)
        {
            string scene = Scenes.NameAt(i);
            if (scene == ModelStage.SceneName) continue;
            shots.Add(Shot.Simple(FileFor(folder, "scene", scene), SceneFrames, () => Scenes.LoadNow(scene), () => ScreenShots.For(folder, scene)));
        }
        foreach (var template in Templates.All.OrderBy(t => t.Name, StringComparer.Ordinal))
        {
            var prototype = template.Prototype;
            // Blasts and impacts are particles alone.
            if (prototype.GetInChildren<Renderer>(true) is not null || prototype.GetInChildren<ParticleSystem>(true) is not null)
                shots.Add(new Shot(FileFor(folder, "model", template.Name), () => Model(template)));
            else if (prototype.GetInChildren<Canvas>(true) is not null)
                shots.Add(Shot.Simple(FileFor(folder, "screen", template.Name), ModelFrames, () => Screen(template)));
        }
        if (!string.IsNullOrEmpty(only))
        {
            var parts = only.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            shots.RemoveAll(s => !parts.Any(p => Path.GetFileName(s.File).Contains(p, StringComparison.Ordinal)));
        }
        return shots;
    }

    /// <summary>
    /// A model placed and framed, then framed again with the clock stopped once it has settled: a body may take its
    /// stance in its first frames.
    /// </summary>
    static IEnumerable<ShotWait> Model(Template template)
    {
        Scenes.LoadNow(ModelStage.SceneName);
        if (Fleeting(template.Prototype) is { } settle)
        {
            foreach (var wait in Moment(template, settle)) yield return wait;
            yield break;
        }
        var e = template.Spawn(Vector3.Zero, Quaternion.Identity);
        ModelStage.Frame(e);
        yield return new ShotWait(ModelFrames);
        // Drones rise and units wander off: the clock stops where it has settled, and the camera finds it there.
        Time.TimeScale = 0f;
        if (Entity.IsAlive(e)) ModelStage.Frame(e, stand: false);
        yield return new ShotWait(2);
    }

    /// <summary>Game seconds a shot is slowed to while a fleeting thing appears, so each frame moves it only a little.</summary>
    const float SlowMotion = 0.1f;

    /// <summary>
    /// Game seconds after its spawn that a thing which flies off, fades or expires shows best, or null for one that
    /// stays: flashes and tracers at once, blasts and impacts once their sparks and smoke have spread, streams once full.
    /// </summary>
    // Only the template's own root says so: a beam gun carries its beam, a shot of its own, on its barrel.
    static float? Fleeting(Entity prototype)
    {
        // A burning, freezing or mending stream keeps on while its effect lasts: it shows best once it has filled out.
        if (prototype.Get<HitEffect>() is not null) return prototype.GetAllInChildren<ParticleSystem>(true).Any(p => p.Looping) ? 0.8f : 0.12f;
        if (prototype.Get<Bullet>() is not null || prototype.Get<Bonus>() is not null) return 0.05f;
        if (prototype.Get<ObjectLifetime>() is not null) return 0.02f;
        return null;
    }

    /// <summary>
    /// A shot, effect or pick-up caught in the air: spawned a metre up and side-on to the camera, run in slow motion
    /// for its moment, then the clock stops and the camera frames what it drew.
    /// </summary>
    static IEnumerable<ShotWait> Moment(Template template, float settle)
    {
        var at = new Vector3(0f, 1f, 0f);
        // Side-on: it flies along +x, across the picture rather than into the lens.
        var e = template.Spawn(at, Rotations.Euler(0f, 90f, 0f));
        Time.TimeScale = SlowMotion;
        float until = Time.Now + settle;
        while (Time.Now < until) yield return new ShotWait(1);
        Time.TimeScale = 0f;
        ModelStage.FrameMoment(e, at);
        yield return new ShotWait(2);
    }

    static void Screen(Template template)
    {
        Scenes.LoadNow(ModelStage.SceneName);
        Open(template.Spawn(Vector3.Zero, Quaternion.Identity));
    }

    // A screen template usually waits hidden until the game calls for it; the picture shows it called for.
    static void Open(Entity screen)
    {
        ModelStage.Backdrop();
        foreach (var canvas in screen.GetAllInChildren<Canvas>(includeInactive: true))
        {
            canvas.Entity.SetActive(true);
            canvas.Shown = true;
        }
        foreach (var group in screen.GetAllInChildren<CanvasGroup>(includeInactive: true)) group.Alpha = 1f;
    }

    /// <summary>A file name of the kind and the content's name, with anything a file system might refuse made plain.</summary>
    public static string FileFor(string folder, string kind, string name)
    {
        var safe = new string([.. name.Select(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' ? c : '_')]);
        return Path.Combine(folder, $"{kind}_{safe}.png");
    }
}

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

    public static List<Shot> Build(string folder)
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
            if (prototype.GetInChildren<Renderer>(true) is not null)
                shots.Add(new Shot(FileFor(folder, "model", template.Name), () => Model(template)));
            else if (prototype.GetInChildren<Canvas>(true) is not null)
                shots.Add(Shot.Simple(FileFor(folder, "screen", template.Name), ModelFrames, () => Screen(template)));
        }
        return shots;
    }

    /// <summary>A model placed and framed, framed again once it has settled: a body may take its stance in its first frames.</summary>
    static IEnumerable<ShotWait> Model(Template template)
    {
        Scenes.LoadNow(ModelStage.SceneName);
        var e = template.Spawn(Vector3.Zero, Quaternion.Identity);
        ModelStage.Frame(e);
        yield return new ShotWait(ModelFrames);
        if (Entity.IsAlive(e)) ModelStage.Frame(e);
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

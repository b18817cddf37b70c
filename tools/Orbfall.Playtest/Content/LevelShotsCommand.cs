using System.CommandLine;
using Orbfall.Desktop.Host;
using Orbfall.Game;

namespace Orbfall.Playtest;

/// <summary>Pictures of every match level in the real window: from the deployed robot's view, and from high above the centre.</summary>
static class LevelShotsCommand
{
    public static Command Build(Option<int> seed)
    {
        var folder = new Argument<string>("DIR") { Description = "Folder the PNG files are written to." };
        var quality = new Option<int>("--quality") { Description = "Graphics level 0 to 3.", DefaultValueFactory = _ => 3 };
        var command = new Command("levels", "Save each match level at ground level and from above as PNG files, in a window.") { folder, quality };
        command.SetAction(parse =>
        {
            using var run = new PlaytestRun(parse.GetValue(seed));
            if (DisplayCheck.Problem() is { } problem)
            {
                Console.Error.WriteLine(problem);
                run.Finish(false);
                return ShotsCommand.NoDisplay;
            }
            var dir = Path.GetFullPath(parse.GetValue(folder)!);
            Directory.CreateDirectory(dir);
            using var game = new CleanGame(Content.CoreContent.Register, run.Seed);
            LanguageHelper.SystemLanguage = SystemLanguage.English;
            Preferences.SetInt("graphicsQuality", parse.GetValue(quality));
            // The first fighting mission's director, not the tutorial's that a new player's progress starts on, so no
            // lesson stands over the picture.
            Preferences.SetInt(MissionDataContainer.ACTIVE_MISSION, 1);
            var shots = new List<Shot>();
            foreach (var scene in Content.LevelScenes.Names)
            {
                shots.Add(new Shot(ShotList.FileFor(dir, "ground", scene), () => Ground(scene)));
                shots.Add(new Shot(ShotList.FileFor(dir, "above", scene), () => Above(scene)));
                shots.Add(new Shot(ShotList.FileFor(dir, "weather", scene), () => Weather(scene)));
            }
            using var host = new DesktopHost(new HostOptions { Width = 1280, Height = 720 });
            host.Open();
            Desktop.Program.AddLayers(host);
            var photographer = new Photographer(host, shots);
            host.Add(photographer);
            host.Run();
            run.Set("shots", photographer.Saved.Select(Path.GetFileName).OfType<string>());
            return run.Finish(photographer.Saved.Count == shots.Count);
        });
        return command;
    }

    // The robot deployed at the missions' point, looking across the level toward the east base.
    static IEnumerable<ShotWait> Ground(string scene)
    {
        Scenes.LoadNow(scene);
        yield return new ShotWait(20);
        Scenes.Find<GameManager>()?.RespawnPlayer();
        yield return new ShotWait(90);
    }

    // At ground level in the middle of a shower: the cycle starts over with a short dry spell, and the picture waits for the drops.
    static IEnumerable<ShotWait> Weather(string scene)
    {
        Scenes.LoadNow(scene);
        yield return new ShotWait(20);
        Scenes.Find<GameManager>()?.RespawnPlayer();
        if (Scenes.Find<WeatherManager>() is not { weatherEffect: { } shower } weather)
        {
            yield return new ShotWait(90);
            yield break;
        }
        weather.maxStepTime = 3f;
        weather.EnableWeatherManager(false);
        weather.EnableWeatherManager(true);
        // Through the short dry spell until the drops fall, then a moment for them to fill the air; the shower holds
        // for a few seconds more.
        for (int frame = 0; frame < 900 && !shower.ActiveSelf; frame++) yield return new ShotWait(1);
        yield return new ShotWait(30, RealSeconds: 1.2f);
    }

    // High over the south-west corner, looking down on the whole plan.
    static IEnumerable<ShotWait> Above(string scene)
    {
        Scenes.LoadNow(scene);
        yield return new ShotWait(20);
        var camera = Camera.Main!.Entity;
        if (camera.Get<GameCamera>() is { } follow) follow.Enabled = false;
        foreach (var canvas in Scenes.FindAll<Canvas>()) canvas.Shown = false;
        camera.Position = new Vector3(-10f, 95f, -95f);
        camera.LookAt(new Vector3(0f, 0f, -6f));
        yield return new ShotWait(30);
    }
}

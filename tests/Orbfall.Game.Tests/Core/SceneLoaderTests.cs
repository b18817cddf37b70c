/*
 * Follows a SceneLoader load from the call to the faded splash screen, and checks the scene list
 * behind the ids. LoadLevel fills the splash texts at once, then the world's frames move the
 * loading bar, activate the scene and fade the canvas group. The loader and its screen live in
 * static members and one surviving instance, so the tests read them through Loader at every stage.
 */
namespace Orbfall.Game.Tests;

public sealed class SceneLoaderTests
{
    static SceneLoader Loader => SceneLoader.Instance;

    /// <summary>
    /// A scene must be both registered with the engine and listed in sceneData: the first makes it
    /// loadable, the second gives it a title. The title is a translation key, which is why the
    /// screen shows "Main menu".
    /// </summary>
    static void AddMission(string name)
    {
        Scenes.Register(name, s => Scenes.AddRoot(new Entity("Level")));
        SceneLoader.Instance.sceneData.Add(new SceneData { sceneName = name, sceneTitle = "MenuSceneTitle" });
    }

    [Fact]
    public void A_mission_load_shows_mode_and_title_holds_the_screen_and_fades_it()
    {
        using var world = CoreWorld.Create();
        AddMission("mission");
        SceneLoader.LoadLevel("mission", "2");
        // Asked while the first load is running, this is ignored: the texts and the final scene
        // remain those of the mission.
        SceneLoader.LoadLevel(BootKeys.MenuScene, null);
        Assert.True(SceneLoader.splashScreen!.ActiveInHierarchy);
        Assert.Equal("防御", Loader.gameModeText!.Value);
        Assert.Equal("Main menu", Loader.sceneNameText!.Value);
        Assert.False(Loader.gameTitleText!.Entity.ActiveSelf);
        Assert.Equal(SceneLoader.LoadingText, Loader.loadingStatusText!.Value);

        var bars = new List<float>();
        while (Scenes.Active.Name != "mission")
        {
            world.Step();
            bars.Add(SceneLoader.loadingBar!.Value);
        }
        // The bar is sampled after each frame and stops at 99 while the scene is being activated.
        // It reaches 100 one step later, when sceneLoading is cleared.
        Assert.Contains(99f, bars);
        Assert.Equal(SceneLoader.AlmostDoneText, Loader.loadingStatusText!.Value);
        world.Step();
        Assert.False(SceneLoader.sceneLoading);
        Assert.Equal(100f, SceneLoader.loadingBar!.Value);

        // Checks three points of the closing: at 0.65 the screen is still opaque, at 0.85 it is
        // partly faded, and at 1.05 it is switched off.
        world.Run(0.65f);
        Assert.Equal(1f, Loader.canvasGroup!.Alpha);
        Assert.True(SceneLoader.splashScreen!.ActiveInHierarchy);
        world.Run(0.2f);
        Assert.InRange(Loader.canvasGroup.Alpha, 0.01f, 0.99f);
        world.Run(0.2f);
        Assert.False(SceneLoader.splashScreen.ActiveInHierarchy);
        Assert.Equal("mission", Scenes.Active.Name);
    }

    [Fact]
    public void The_menu_load_shows_the_game_title_with_empty_texts()
    {
        using var world = CoreWorld.Create();
        // The mode "5" has a title of its own, but for the menu it is not shown; the game title
        // takes the place of both texts.
        SceneLoader.LoadLevel(BootKeys.MenuScene, "5");
        Assert.Equal("", Loader.gameModeText!.Value);
        Assert.Equal("", Loader.sceneNameText!.Value);
        Assert.True(Loader.gameTitleText!.Entity.ActiveSelf);
        world.StepUntilScene(BootKeys.MenuScene);
    }

    [Fact]
    public void The_scene_list_is_the_build_list_after_the_first_scene()
    {
        using var world = CoreWorld.Create();
        // Read before the loader is used in this test. The id has five characters further down, so
        // this line must stay ahead of the loop.
        Assert.Equal("1", SceneLoader.SessionId);
        int first = Scenes.BuildIndexOf(SceneRows.FirstScene);
        // Entry i belongs to build index first + 1 + i, so reordering the build list shifts the
        // scene ids with it.
        for (int i = 0; i < Loader.sceneData.Count; i++)
            Assert.Equal(Scenes.NameAt(first + 1 + i), SceneLoader.GetSceneData(i)!.sceneName);
        Assert.Equal(5, SceneLoader.SessionId.Length);
        // An entry that is not in the list gets the id "0" and no exception.
        Assert.Equal("0", SceneLoader.GetSceneId(new SceneData()));
        Assert.Equal("2", SceneLoader.GetSceneId(SceneLoader.GetSceneData("2")));
        Assert.Null(SceneLoader.GetSceneTitle("99"));
        Assert.Null(SceneLoader.GetSceneData("99"));
        Assert.Single(Scenes.FindAll<SceneLoader>());
        Assert.Equal("(singleton) SceneLoader", Loader.Entity.Name);
    }
}

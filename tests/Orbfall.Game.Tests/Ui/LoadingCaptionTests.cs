/*
 * Checks that the splash screen's translated caption keeps in step with the loader's status text,
 * by stepping a test world from the loading text until the almost-done text replaces it.
 */
namespace Orbfall.Game.Tests;

public sealed class LoadingCaptionTests
{
    [Fact]
    public void The_fixed_loading_status_has_its_translation_beside_it_at_each_step()
    {
        using var world = CoreWorld.Create();
        Scenes.Register("mission", s => Scenes.AddRoot(new Entity("Level")));
        // Read for its effect before the static splash screen is searched below.
        _ = SceneLoader.Instance;
        var caption = SceneLoader.splashScreen!.GetAllInChildren<LoadingStatusCaption>(includeInactive: true).Single();
        SceneLoader.LoadLevel("mission", "2");
        world.Step();
        Assert.Equal((SceneLoader.LoadingText, "Loading…"), (SceneLoader.Instance.loadingStatusText!.Value, caption.captionText!.Value));
        while (SceneLoader.Instance.loadingStatusText.Value == SceneLoader.LoadingText) world.Step();
        Assert.Equal((SceneLoader.AlmostDoneText, "Almost done…"), (SceneLoader.Instance.loadingStatusText!.Value, caption.captionText.Value));
    }
}

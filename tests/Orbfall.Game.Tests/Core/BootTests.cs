/*
 * Follows the game from its first scene to the menu, and checks the loading spinner. The launch
 * test runs two separate worlds: one with nothing stored, where pressing Accept must save the
 * answer, and one where a refusal is already stored and the consent scene must not appear.
 */
namespace Orbfall.Game.Tests;

public sealed class BootTests
{
    [Fact]
    public void The_first_launch_asks_for_consent_and_later_launches_go_straight_to_the_menu()
    {
        using (var world = CoreWorld.Create())
        {
            Scenes.LoadNow(SceneRows.FirstScene);
            world.StepUntilScene(BootKeys.ConsentScene);
            var accept = Scenes.FindByName("Accept")!.Get<Button>()!;
            Assert.Equal("ACCEPT", accept.Entity.GetInChildren<Text>()!.Value);
            accept.OnClick.Invoke();
            world.StepUntilScene(BootKeys.StartUpScene);
            world.StepUntilScene(BootKeys.MenuScene);
            Assert.Equal(1, Preferences.GetInt(BootKeys.ConsentAnswered));
            Assert.Equal(BootKeys.Accepted, Preferences.GetInt(BootKeys.ConsentKey));
            Assert.True(AutoSceneLoader.AdsConsent);
        }

        using (var world = CoreWorld.Create())
        {
            // The stored answer is a refusal, which shows that having answered skips the question
            // while the choice itself still decides the ads flag.
            Preferences.SetInt(BootKeys.ConsentAnswered, 1);
            Preferences.SetInt(BootKeys.ConsentKey, BootKeys.Declined);
            var seen = new List<string>();
            // Listening starts before the first load so that no scene is missed.
            Scenes.Loaded += s => seen.Add(s.Name);
            Scenes.LoadNow(SceneRows.FirstScene);
            world.StepUntilScene(BootKeys.MenuScene);
            Assert.DoesNotContain(BootKeys.ConsentScene, seen);
            Assert.False(AutoSceneLoader.AdsConsent);
        }
    }

    [Fact]
    public void A_spinner_turns_half_a_turn_a_second_and_stands_still_while_paused()
    {
        using var world = new TestWorld();
        var icon = new Entity("Icon");
        icon.Add(new LoadingAnimator());
        Scenes.AddRoot(icon);
        world.FrameTime = 0.05f;
        // Twenty frames of 0.05 s make one second, hence 180 degrees.
        world.Step(20);
        Assert.Equal(180f, icon.LocalEulerAngles.Z, 1f);
        Time.TimeScale = 0f;
        world.Step(10);
        Assert.Equal(180f, icon.LocalEulerAngles.Z, 1f);
    }
}

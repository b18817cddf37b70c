/*
 * Checks two lookups that differ in how long they remember. ObjectFinder is made per scene and
 * answers through static members, so a scene load changes its answers. ComponentFinder sits on a
 * character and searches for the other parts at the first accessor that needs them. In both, what
 * the search found or missed is kept, with the director as the exception.
 */
namespace Orbfall.Game.Tests;

/// <summary>The scene's locator and a character's registry of its parts.</summary>
public sealed class FinderTests
{
    [Theory]
    [InlineData("menu", true, false)]
    [InlineData("game_tutorial", false, true)]
    [InlineData("game_level0", false, false)]
    public void Each_scene_gets_its_own_finder_which_tells_the_backdrop_and_the_tutorial(string scene, bool demo, bool tutorial)
    {
        using var world = new TestWorld();
        Scenes.Register(scene, _ => { });
        Scenes.Register("next", _ => { });
        Scenes.LoadNow(scene);

        Assert.Equal(demo, ObjectFinder.DemoMode);
        Assert.Equal(tutorial, ObjectFinder.TutorialMode);
        // The finder exists by now because the static properties above were read or the scene was
        // set up. Its entity name carries the "(singleton) " prefix.
        var made = Scenes.Find<ObjectFinder>()!;
        Assert.Equal("(singleton) ObjectFinder", made.Entity.Name);

        Scenes.LoadNow("next");
        // "next" is neither backdrop nor tutorial, so a flag left over from the scene before would
        // show here.
        Assert.False(ObjectFinder.DemoMode || ObjectFinder.TutorialMode);
        Assert.NotSame(made, Scenes.Find<ObjectFinder>());
    }

    [Fact]
    public void Only_the_director_is_looked_for_again_once_the_scene_is_set_up()
    {
        using var world = new TestWorld();
        // Both lookups miss first, so the scene is already set up when the director and the lobby
        // are added below.
        Assert.Null(ObjectFinder.GetDirector());
        Assert.Null(ObjectFinder.GetMultiplayerUIManager());

        var director = new Entity("Director").Add(new Director());
        Scenes.AddRoot(director.Entity);
        Scenes.AddRoot(new Entity("Lobby").Add(new MultiplayerUIManager()).Entity);

        Assert.Same(director, ObjectFinder.GetDirector());
        // The lobby manager is in the scene now, but the earlier miss is kept; the director alone
        // is found late.
        Assert.Null(ObjectFinder.GetMultiplayerUIManager());
    }

    [Fact]
    public void The_companions_are_searched_once_at_the_first_accessor_that_needs_them()
    {
        using var world = new TestWorld();
        var robot = new Entity("Robot");
        var finder = robot.Add(new ComponentFinder { lookControlHorizontal = new Entity("Look") });
        var abilities = robot.Add(new AbilitiesManager());
        var animation = Entity.Create("Body", robot).Add(new PlayerAnimationControl());
        Scenes.AddRoot(robot);

        Assert.NotNull(finder.LookControlHorizontal());
        Assert.Null(finder.BodyAnimator());
        // Neither accessor above started the search: one returns an assigned field, and the other
        // gives null without looking for companions.
        Assert.False(finder.searchCompleted);

        // This call runs the search. It also reaches the body, a child entity, and fills
        // abilitiesManager on the way.
        Assert.Same(animation, finder.PlayerAnimationControl());
        Assert.Same(abilities, finder.abilitiesManager);
        Assert.Null(finder.CameraPosition());

        // Found once: a later part is not picked up.
        Entity.Create("Second", robot).Add(new PlayerAnimationControl());
        Assert.Same(animation, finder.PlayerAnimationControl());
    }
}

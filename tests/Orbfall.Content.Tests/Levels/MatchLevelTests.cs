/*
 * Plays the first minutes of a match in the desert outpost and checks what the player sees: the
 * camera, the health slider, the weapons, the enemies' bars, the damage numbers and the translated
 * screens. Deploy does the common setup and returns a world with the robot in play, which the
 * calling test must dispose. The language test builds its world itself, because the system
 * language has to be set before the content is registered. Objects are reached through static
 * holders such as PlayerSpawner, ObjectFinder and CharacterStats, so they are looked up only after
 * Deploy has returned.
 */
using Orbfall.Game;

namespace Orbfall.Content.Tests.Levels;

/// <summary>The desert outpost as a player enters it: the robot spawned by the match, followed by the camera, with its
/// health on the HUD and the enemies' health over their heads.</summary>
public class MatchLevelTests
{
    /// <summary>The desert outpost with the player's robot deployed by the match.</summary>
    internal static TestWorld Deploy()
    {
        var world = new TestWorld();
        // The in-memory preferences are opened before the mission number is written into them, and
        // both come before the scene loads, so the match starts with that mission.
        Preferences.OpenInMemory();
        // The first fight of the campaign: mission 0 is the tutorial, which sends no enemies.
        Preferences.SetInt(MissionDataContainer.ACTIVE_MISSION, 1);
        CoreContent.Register();
        Scenes.LoadNow(DesertOutpostLevel.SceneName);
        world.Step(30);
        Scenes.Find<GameManager>()!.RespawnPlayer();
        world.Step(30);
        return world;
    }

    [Fact]
    public void The_deployed_robot_is_followed_and_its_health_is_on_the_hud()
    {
        using var world = Deploy();
        var robot = PlayerSpawner.myActivePlayer!;
        var stats = robot.Get<CharacterStats>()!;
        Assert.True(stats.isPlayer);
        Assert.Same(ObjectFinder.GetPlayerHealthSlider(), stats.HealthSlider);
        // The camera follows a point inside the robot's hierarchy, so it is the root of that point
        // that is compared with the robot.
        Assert.Same(robot, GameCamera.Instance!.followTarget!.Root);

        // The amount is a signed change: taking 0.3 of the maximum from full health leaves the
        // slider at 0.7, compared to three decimals.
        stats.UpdateHealth(-0.3f * stats.maxHealth, true);
        world.Step();
        Assert.Equal(0.7f, ObjectFinder.GetPlayerHealthSlider()!.healthSlider!.Value, 3);
    }

    [Fact]
    public void The_robot_carries_its_equipped_weapons_and_the_left_button_fires_the_rifle()
    {
        using var world = Deploy();
        InputFeed.SetWindow(focused: true, cursorCaptured: true);
        // The held weapons; the ability slots carry guns of their own.
        var guns = PlayerSpawner.myActivePlayer!.GetAllInChildren<Shooter>(true).Where(g => !g.specialWeapon).ToList();
        // The order matters as well as the ids, since the rifle is taken as the first entry below.
        // The search includes inactive children, so holstered guns are in the list too.
        Assert.Equal([10, 0, 30], guns.Select(g => g.weaponId));
        var rifle = guns[0];
        Assert.True(rifle.Entity.ActiveInHierarchy);
        int full = rifle.ammoInClip;

        InputFeed.Press(PointerButton.Left);
        world.Run(0.5f);
        InputFeed.Release(PointerButton.Left);
        world.Step(2);

        // Three to six rounds in half a second is a rate of 6 to 12 a second. The range leaves
        // room for where the first and last shots fall among the frames.
        Assert.InRange(full - rifle.ammoInClip, 3, 6);
    }

    [Fact]
    public void Enemies_get_floating_bars_that_go_with_them()
    {
        using var world = Deploy();
        // Enemies arrive while the match runs, so 20 seconds pass before one is picked. First
        // throws if none has come by then.
        world.Run(20f);
        var enemy = CharacterStats.searhableCharacters.Select(r => r.csCharacterStats!).First(s => !s.isPlayer);
        var bar = Assert.IsType<HealthSliderHover>(enemy.HealthSlider);
        // The bar hangs under the shared canvas and not under its enemy, so destroying the enemy
        // does not take it along by hierarchy. The check after the destruction shows that it is
        // removed all the same.
        Assert.Same(ObjectFinder.GetHealthBarCanvasTransform(), bar.Entity.Parent);

        Entity.Destroy(enemy.Entity);
        world.Step(2);
        Assert.False(Entity.IsAlive(bar.Entity));
    }

    [Fact]
    public void The_players_hit_on_an_enemy_rises_as_a_number_in_the_colour_of_its_kind()
    {
        using var world = Deploy();
        world.Run(20f);
        var enemy = CharacterStats.searhableCharacters.Select(r => r.csCharacterStats!).First(s => !s.isPlayer);
        // Visibility is set by hand so that the number does not depend on where the enemy stands
        // in the camera's view.
        enemy.isVisible = true;
        SettingsManager.damageIndicatorMode = DamageVisualizer.FloatingStyle;

        enemy.TakeDamage(Bullet.DamageType.Fire, 12f, 1f, enemy.Entity.Position, Vector3.Zero, 0f, 0f, PlayerSpawner.TeamId + 1,
            PlayerSpawner.PlayerId, 1, 0);
        world.Step();

        var number = Assert.Single(UpdateManager.Instance.floatingDamageNumbers);
        Assert.Same(ObjectFinder.GetTextCanvasTransform(), number.Entity.Parent);
        Assert.Equal("12", number.damageText!.Value);
        Assert.Equal(number.fireFontColor, number.damageText.Color);
        // Without this the colour check above would prove nothing, because it would also pass if
        // both kinds of damage shared one colour.
        Assert.NotEqual(number.ballisticFontColor, number.fireFontColor);
    }

    [Fact]
    public void On_a_chinese_machine_the_match_screens_speak_chinese_hidden_ones_too()
    {
        using var world = new TestWorld();
        Preferences.OpenInMemory();
        LanguageHelper.SystemLanguage = SystemLanguage.ChineseSimplified;
        CoreContent.Register();
        Scenes.LoadNow(DesertOutpostLevel.SceneName);
        world.Step(2);

        // The pause, defeat and respawn screens are hidden at this point, so the search has to
        // include inactive objects.
        var texts = Scenes.Find<GameManager>()!.Entity.GetAllInChildren<Text>(includeInactive: true);
        Assert.Equal("已暂停", texts.Single(t => t.Entity.Name == "MatchPaused").Value);
        Assert.Equal("任务失败", texts.Single(t => t.Entity.Name == "MatchLost").Value);
        Assert.Equal("重生", texts.Single(t => t.Entity.Name == "MatchRespawn").Value);
    }

    [Fact]
    public void A_wall_behind_the_robot_pulls_the_view_in_and_the_open_lets_it_back_out()
    {
        using var world = Deploy();
        var anchor = PlayerSpawner.myActivePlayer!.GetInChildren<CameraPositionController>()!;
        world.Step(10);
        Assert.False(anchor.autoZoomed, "the open spawn point pulls the view in");

        var wall = Entity.Create("Wall");
        // The wall is centred on the camera's anchor itself, so the view is blocked whichever way
        // the robot faces.
        wall.Position = anchor.Entity.Position;
        wall.Add(new BoxCollider { Size = new Vector3(4f, 4f, 0.5f) });
        world.Step(5);
        Assert.True(anchor.autoZoomed);

        Entity.Destroy(wall);
        world.Step(5);
        Assert.False(anchor.autoZoomed);
        // The default position must equal the initial one exactly, so a pull-in leaves no drift
        // behind for the next.
        Assert.Equal(anchor.initialPositiion, anchor.defaultPosition);
    }
}

/*
 * These tests check the banners NotificationsManager puts on screen, each inside a menu world
 * opened by MenuWorld.Open and driven frame by frame. ShowNotification creates the banner during
 * the call, so a test can read its text straight after and then step the world to watch it fade,
 * type or disappear. Ordinary banners are found under the "Rows" entity, while the new-level
 * banner is looked up under "Screen".
 */
namespace Orbfall.Game.Tests;

public sealed class NotificationTests
{
    static List<NotificationPanel> Rows() => Scenes.FindByName("Rows")!.GetAllInChildren<NotificationPanel>();

    [Fact]
    public void Banners_show_at_once_without_a_queue_fade_in_and_collapse_on_real_time_even_while_paused()
    {
        var (world, _) = MenuWorld.Open();
        using var _w = world;
        // Counting the rows already present lets the test pick out just its own two.
        int before = Rows().Count;
        NotificationsManager.ShowNotification(NotificationsManager.NotificationType.PlusCrystal, "+3", false);
        NotificationsManager.ShowNotification(NotificationsManager.NotificationType.MinusCrystal, "0", false);
        var rows = Rows().Skip(before).ToList();
        Assert.Equal(2, rows.Count);
        Assert.Equal(["+3", "0"], rows.Select(r => r.varText!.Value));
        Time.TimeScale = 0f;
        // With the time scale at 0, an alpha strictly between the ends after 0.3 s can only come
        // from a fade that runs on unscaled time.
        world.Run(0.3f);
        Assert.InRange(rows[0].cg!.Alpha, 0.2f, 0.9f);
        world.Run(rows[0].maxShowTime + 0.5f);
        Assert.All(rows, r => Assert.False(Component.IsAlive(r)));
    }

    [Fact]
    public void An_objective_clears_every_row_and_types_its_text_a_letter_each_fortieth_of_a_second()
    {
        var (world, _) = MenuWorld.Open();
        using var _w = world;
        NotificationsManager.ShowNotification(NotificationsManager.NotificationType.DataSaved, "", false);
        NotificationsManager.ShowNotification(NotificationsManager.NotificationType.MissionObjective, "Reach the tower", true);
        world.Step();
        var rows = Rows();
        Assert.Single(rows);
        // One frame now lasts a fortieth of a second, so four frames type about four letters, give
        // or take one. Twenty more frames exceed the 15 letters of the full text.
        world.FrameTime = 0.025f;
        world.Step(4);
        Assert.InRange(rows[0].varText!.Value.Length, 3, 5);
        Assert.StartsWith(rows[0].varText!.Value, "Reach the tower");
        world.Step(20);
        Assert.Equal("Reach the tower", rows[0].varText!.Value);
    }

    [Fact]
    public void A_new_level_shows_its_caption_and_number_in_the_middle_of_the_screen()
    {
        var (world, _) = MenuWorld.Open();
        using var _w = world;
        NotificationsManager.ShowNotification(NotificationsManager.NotificationType.NewLevel, "12", false);
        var banner = Scenes.FindByName("Screen")!.GetInChildren<NotificationPanelNewLevel>()!;
        Assert.Equal("New level: 12", banner.varText!.Value);
        world.Run(banner.maxShowTime + 0.2f);
        Assert.False(Component.IsAlive(banner));
    }
}

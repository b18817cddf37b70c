/*
 * Checks where the radar puts its markers, how many it hands out and how it colours them. Actor
 * adds records to the static list CharacterStats.searhableCharacters; as the world runs, the radar
 * gives them markers, which the tests read from each record's scRadarArrow. Time has to pass after
 * a change to the list or the player's team before the result can be read.
 */
namespace Orbfall.Game.Tests;

public sealed class RadarTests
{
    static readonly Template Marker = new("test_radar_marker", e =>
    {
        e.Add(new UiRect { SizeDelta = new Vector2(8f, 8f) });
        e.Add(new Image());
        e.Add(new RadarArrow { allyColor = Color.Blue, enemyColor = Color.Red });
    });

    static SearchableCharacter Actor(Vector3 at, int team, SearchableCharacter.SearchableCharacterType kind = default)
    {
        var body = new Entity("Actor") { Position = at };
        Scenes.AddRoot(body);
        var record = new SearchableCharacter { scTransform = body, scTeamId = team, searchableCharacterType = kind };
        CharacterStats.searhableCharacters.Add(record);
        return record;
    }

    /// <summary>
    /// The radar needs its place on the canvas before StartRadar, and the second that follows gives
    /// it time to hand out markers.
    /// </summary>
    static Radar StartedRadar(HudStage stage, Entity player)
    {
        var e = new Entity("Radar");
        e.Add(new UiRect { SizeDelta = new Vector2(200f, 200f) });
        var radar = e.Add(new Radar { arrowTemplate = Marker });
        e.SetParent(stage.Bars.Entity, false);
        Radar.StartRadar(player);
        stage.World.Run(1f);
        return radar;
    }

    [Fact]
    public void A_far_enemy_sits_on_the_rim_in_its_direction_and_the_camera_heading_points_up()
    {
        using var stage = new HudStage();
        var player = new Entity("Player");
        Scenes.AddRoot(player);
        var enemy = Actor(new Vector3(50f, 0f, 0f), 1);
        // A turn of 90 degrees makes the camera look along +x, straight at the enemy, so its
        // marker belongs at the top: X is 0 and Y positive.
        stage.Camera.Entity.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        var radar = StartedRadar(stage, player);
        var at = enemy.scRadarArrow!.Entity.Get<UiRect>()!.AnchoredPosition;
        Assert.Equal(0f, at.X, 2);
        // The radar is 200 wide, so its edge is 100 from the middle; a marker for an enemy 50 away
        // is held at 90.
        Assert.Equal(90f, at.Y, 2);
        Assert.Equal(Color.Red, enemy.scRadarArrow.image!.Color);
    }

    [Fact]
    public void Ordinary_markers_stop_at_sixteen_a_boss_still_gets_one_and_kamikazes_none()
    {
        using var stage = new HudStage();
        var player = new Entity("Player");
        Scenes.AddRoot(player);
        // Twenty enemies compete for sixteen ordinary markers, so the limit is reached before the
        // boss appears.
        for (int i = 0; i < 20; i++) Actor(new Vector3(i, 0f, 5f), 1);
        var bomber = Actor(new Vector3(1f, 0f, 1f), 1, SearchableCharacter.SearchableCharacterType.Kamikaze);
        var radar = StartedRadar(stage, player);
        Assert.Equal(16, radar.arrowScripts.Count);
        // The boss joins when all sixteen are taken, so its marker has to come on top of the
        // limit.
        var boss = Actor(new Vector3(0f, 0f, 8f), 1, SearchableCharacter.SearchableCharacterType.Boss);
        stage.World.Run(0.3f);
        Assert.NotNull(boss.scRadarArrow);
        Assert.Null(bomber.scRadarArrow);
        // The boss is on team 1, so moving the player there makes it an ally, and its marker must
        // turn from the enemy colour to the ally one.
        PlayerSpawner.TeamId = 1;
        stage.World.Run(0.3f);
        Assert.Equal(Color.Blue, boss.scRadarArrow!.image!.Color);
    }
}

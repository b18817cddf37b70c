/*
 * Raises damage events by hand and checks what DamageVisualizer makes of them: pooled floating
 * numbers, or one counter text in counter mode. Each test builds its HudStage first, for the
 * camera and canvases, then the visualiser, and only then raises hits. The floating numbers are
 * read from the UpdateManager's list, not from the visualiser.
 */
namespace Orbfall.Game.Tests;

public sealed class DamageDisplayTests
{
    /// <summary>
    /// The same Template object is both what the visualiser spawns from and what Pool.FreeCount is
    /// asked about, so the pool check counts these numbers only.
    /// </summary>
    static readonly Template Number = new("test_damage_number", e =>
    {
        e.Add(new UiRect { SizeDelta = new Vector2(80f, 30f) });
        e.Child("Text").Add(new Text());
        e.Add(new FloatingDamageNumber());
    });

    static DamageVisualizer Visualiser()
    {
        var e = new Entity("Damage");
        var v = e.Add(new DamageVisualizer { floatingDamageNumberTemplate = Number });
        Scenes.AddRoot(e);
        return v;
    }

    /// <summary>
    /// ToList takes a copy, so a list held by a test keeps its entries when numbers later go back
    /// to the pool.
    /// </summary>
    static List<FloatingDamageNumber> Live() => UpdateManager.Instance.floatingDamageNumbers.ToList();

    [Fact]
    public void Hits_of_one_frame_on_one_target_add_up_and_a_ballistic_and_a_fire_hit_start_apart()
    {
        using var stage = new HudStage();
        Visualiser();
        var at = new Vector3(0f, 1f, 10f);
        // The fraction is dropped, not rounded: 10.7 and 5 show as 15, where rounding would give
        // 16.
        CharacterStats.RaiseDamageReceived(7, at, true, 10.7f, 1f, Bullet.DamageType.Ballistic);
        CharacterStats.RaiseDamageReceived(7, at, true, 5f, 1f, Bullet.DamageType.Ballistic);
        CharacterStats.RaiseDamageReceived(7, at, true, 4f, 1f, Bullet.DamageType.Fire);
        var live = Live();
        Assert.Equal(2, live.Count);
        Assert.Equal(15, live[0].DisplayedDamage);
        // The target is straight ahead of the camera, at 640 across the screen; the ballistic
        // number starts right of that and the fire number left.
        Assert.True(live[0].ScreenPosition.X > 640f && live[1].ScreenPosition.X < 640f);
    }

    [Fact]
    public void A_number_absorbed_by_a_later_one_gives_this_frames_next_hit_to_the_live_number()
    {
        using var stage = new HudStage();
        Visualiser();
        var at = new Vector3(0f, 1f, 10f);
        CharacterStats.RaiseDamageReceived(7, at, true, 10f, 1f, Bullet.DamageType.Fire);
        // Frost starts where fire did, so it takes the fire number's damage and sends it back to the pool.
        CharacterStats.RaiseDamageReceived(7, at, true, 5f, 1f, Bullet.DamageType.Frost);
        // The fire number of this frame is already gone, so a hit added to it would be lost and
        // the sum would stay at 15. The full sum is 10 + 5 + 3 = 18.
        CharacterStats.RaiseDamageReceived(7, at, true, 3f, 1f, Bullet.DamageType.Fire);
        var shown = Live().Sum(n => n.DisplayedDamage);
        Assert.Equal(18, shown);
    }

    [Fact]
    public void A_number_stays_opaque_for_two_thirds_of_its_life_then_fades_and_goes_back_to_the_pool()
    {
        using var stage = new HudStage();
        Visualiser();
        CharacterStats.RaiseDamageReceived(3, new Vector3(0f, 1f, 10f), true, 20f, 1f, Bullet.DamageType.Ballistic);
        var number = Live().Single();
        float start = number.ScreenPosition.Y;
        // The checks fall at 3.34 s, still opaque, at 8.34 s, partly faded, and at 10.34 s, gone.
        // By the first one the number has moved 2.88 to 4.32 along Y.
        stage.World.Run(3.34f);
        Assert.Equal(1f, number.canvasGroup!.Alpha);
        Assert.InRange(number.ScreenPosition.Y - start, 0.03f * 96f, 0.045f * 96f);
        stage.World.Run(5f);
        Assert.InRange(number.canvasGroup.Alpha, 0.1f, 0.9f);
        stage.World.Run(2f);
        Assert.Empty(Live());
        // One free instance shows that the number was handed back for reuse.
        Assert.Equal(1, Pool.FreeCount(Number));
    }

    [Fact]
    public void The_counter_adds_quick_hits_restarts_after_a_pause_and_an_unseen_hit_shows_no_number()
    {
        using var stage = new HudStage();
        SettingsManager.damageIndicatorMode = DamageVisualizer.CounterStyle;
        var v = Visualiser();
        var text = new Entity("Counter");
        v.damageText = text.Add(new Text());
        Scenes.AddRoot(text);
        CharacterStats.RaiseDamageReceived(1, Vector3.Zero, false, 10f, 0.5f, Bullet.DamageType.Ballistic);
        stage.World.Run(0.1f);
        CharacterStats.RaiseDamageReceived(1, Vector3.Zero, false, 10f, 0.5f, Bullet.DamageType.Ballistic);
        Assert.Equal("20", v.damageText.Value);
        // Hits 0.1 s apart add up, 10 + 10 = 20, but after 0.3 s without one the count starts
        // over, so the next hit shows 7 and not 27.
        stage.World.Run(0.3f);
        CharacterStats.RaiseDamageReceived(1, Vector3.Zero, false, 7f, 0.5f, Bullet.DamageType.Ballistic);
        Assert.Equal("7", v.damageText.Value);
        stage.World.Step();
        Assert.InRange(v.scaleCoeff, 0.70f, 0.72f);
        Assert.Empty(Live());
        // A little over two seconds without a hit is enough for the counter to hide itself.
        stage.World.Run(2.1f);
        Assert.False(text.ActiveSelf);
    }
}

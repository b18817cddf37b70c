namespace Orbfall.Game.Tests;

public sealed class MeleeStrikeTests
{
    /// <summary>A strike object of side 0 at the origin whose capsule runs 4 m along x, switched off until swung.</summary>
    static BulletMelee Blade(float delay, bool advanced = false, int maxHits = 5)
    {
        var e = Entity.Create("Blade");
        e.SetActive(false);
        var strike = e.Add(new BulletMelee
        {
            damage = 60f,
            hitDelay = delay,
            advanced = advanced,
            maxHitCount = maxHits,
            hitCapsuleRadius = 0.6f,
            hitCapsulePoint1 = e.Child("Tip1", at: new Vector3(-2, 0, 0)),
            hitCapsulePoint2 = e.Child("Tip2", at: new Vector3(2, 0, 0)),
        });
        strike.SetBullet(400, 1, 0, 0, 0, 0, 0, -1);
        return strike;
    }

    [Fact]
    public void A_swing_strikes_once_its_delay_has_passed_hits_each_enemy_once_and_spares_allies()
    {
        using var range = new CloseRange();
        var near = range.Robotic(new Vector3(-1, 0, 0.2f), team: 1);
        var far = range.Robotic(new Vector3(1.2f, 0, 0), team: 1);
        var friend = range.Robotic(new Vector3(0, 0, -0.3f), team: 0);
        // A second hit zone of the far robot inside the capsule: still one hit for that robot.
        var extra = far.Entity.Child("Arm", at: new Vector3(0.5f, 0, 0));
        extra.Layer = Layers.HitZone;
        extra.Add(new BoxCollider { Size = new Vector3(0.3f, 0.3f, 0.3f) });
        extra.Add(new DamageReciever());
        range.World.Step(2);
        var blade = Blade(delay: 0.5f);

        blade.Entity.SetActive(true);
        range.World.Run(0.45f);
        Assert.Equal(1000f, near.currentHealth);
        range.World.Run(0.1f);

        Assert.Equal((940f, 940f, 1000f), (near.currentHealth, far.currentHealth, friend.currentHealth));
        Assert.Equal(2, blade.hittedTargets);
        Assert.False(blade.Entity.ActiveSelf);
    }

    public static TheoryData<int, float[]> Shares => new()
    {
        // Hit cap, health left of the three enemies in the order they stand along the capsule.
        { 5, [940f, 970f, 980f] },
        { 2, [940f, 970f, 1000f] },
    };

    [Theory]
    [MemberData(nameof(Shares))]
    public void An_advanced_swing_shares_its_damage_between_the_enemies_it_reaches(int maxHits, float[] left)
    {
        using var range = new CloseRange();
        var robots = new[] { -1.5f, 0f, 1.5f }.Select(x => range.Robotic(new Vector3(x, 0, 0.4f), team: 1)).ToArray();
        range.World.Step(2);
        var blade = Blade(delay: 0f, advanced: true, maxHits);

        blade.Entity.SetActive(true);

        // The overlap query's order decides who is first; the shares are full, a half and a third in that order.
        var health = robots.Select(r => r.currentHealth).OrderBy(h => h).ToArray();
        Assert.Equal(left.OrderBy(h => h), health);
    }
}

/*
 * Spawns bases in the desert outpost and compares their renderers with the level's look, held in
 * the SceneCustomizationData instance. One test leaves that look in place and expects its paint,
 * laser colour and dust; the other destroys it before spawning and expects the values of the
 * carrier's own template.
 */
using Orbfall.Content.Tests.Levels;
using Orbfall.Game;

namespace Orbfall.Content.Tests.Bases;

public class BaseLookTests
{
    static Entity Carrier(TestWorld world)
    {
        var carrier = Templates.Get(BaseRows.EscortBase)!.Spawn(new Vector3(0f, 0f, 0f), Quaternion.Identity);
        // The look is read only after two steps, which give the new carrier's components time to
        // apply it.
        world.Step(2);
        return carrier;
    }

    [Fact]
    public void The_bases_wear_their_levels_paint_and_the_carrier_its_laser_and_dust()
    {
        using var world = LevelWorld.Load(DesertOutpostLevel.SceneName);
        var carrier = Carrier(world);

        var look = SceneCustomizationData.instance!;
        var dress = carrier.Get<BaseCustomizer>()!;
        Assert.Same(look.baseBodyMaterial, dress.bodyRenderer!.SharedMaterial);
        // Only the level's red, green and blue are expected to carry over; the laser must be
        // opaque whatever alpha the level's colour has.
        Assert.Equal(look.laserSightColor with { A = 1f }, dress.laserSightLr!.StartColor);
        Assert.Same(look.dustPsGradient, dress.trucksPs!.ColorOverLifetime);
        Assert.True(dress.trucksPs.IsPlaying);

        // A tower base takes the body paint; it has no laser and no tracks.
        var tower = Templates.Get(BaseRows.Enemy.Name)!.Spawn(new Vector3(20f, 0f, 0f), Quaternion.Identity);
        world.Step(2);
        Assert.Same(look.baseBodyMaterial, tower.Get<BaseCustomizer>()!.bodyRenderer!.SharedMaterial);
    }

    [Fact]
    public void Without_a_level_look_the_carrier_keeps_its_own_paint_and_laser_and_raises_no_dust()
    {
        using var world = LevelWorld.Load(DesertOutpostLevel.SceneName);
        // The look has to be gone before the carrier spawns, otherwise the carrier would be
        // dressed from it.
        Entity.Destroy(SceneCustomizationData.instance!.Entity);
        world.Step();
        // The prototype supplies the expected values, so the test holds whatever paint the
        // template is given.
        var template = Templates.Get(BaseRows.EscortBase)!.Prototype.Get<BaseCustomizer>()!;
        var carrier = Carrier(world);

        var dress = carrier.Get<BaseCustomizer>()!;
        Assert.Same(template.bodyRenderer!.SharedMaterial, dress.bodyRenderer!.SharedMaterial);
        Assert.Equal(template.laserSightLr!.StartColor, dress.laserSightLr!.StartColor);
        Assert.False(dress.trucksPs!.IsPlaying);
    }
}

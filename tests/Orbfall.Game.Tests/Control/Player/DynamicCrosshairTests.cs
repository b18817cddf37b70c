/*
 * Checks how the crosshair responds to weapon mode, movement, recoil and aiming progress.
 * Crosshair builds a 40 by 40 element with a dot, a ring and a scope panel, and adds the component
 * after the parts it refers to. Mode and ring changes are read straight after the call, while size
 * changes need time to run because the size eases toward its target.
 */
namespace Orbfall.Game.Tests;

public sealed class DynamicCrosshairTests
{
    static DynamicCrosshair Crosshair()
    {
        var e = new Entity("Crosshair");
        e.Add(new UiRect { SizeDelta = new Vector2(40f, 40f) });
        e.Add(new Image());
        var dot = e.Child("Dot").Add(new Image());
        var ring = e.Child("Ring").Add(new Image());
        var scope = e.Child("Scope");
        var crosshair = e.Add(new DynamicCrosshair { dotImage = dot, aimIndicatorImage = ring, sniperScopePanel = scope });
        Scenes.AddRoot(e);
        return crosshair;
    }

    /// <summary>
    /// Zoomed hides the crosshair only when a sight is fitted: a Holo leaves nothing drawn,
    /// Sniper8x shows the scope panel. Hidden clears the crosshair's alpha but keeps the dot, and
    /// Disabled removes both.
    /// </summary>
    [Theory]
    [InlineData(DynamicCrosshair.CrosshairMode.Normal, WeaponMod.SightType.Holo, 1f, true, false)]
    [InlineData(DynamicCrosshair.CrosshairMode.Hidden, WeaponMod.SightType.None, 0f, true, false)]
    [InlineData(DynamicCrosshair.CrosshairMode.Zoomed, WeaponMod.SightType.None, 1f, true, false)]
    [InlineData(DynamicCrosshair.CrosshairMode.Zoomed, WeaponMod.SightType.Holo, 0f, false, false)]
    [InlineData(DynamicCrosshair.CrosshairMode.Zoomed, WeaponMod.SightType.Sniper8x, 0f, false, true)]
    [InlineData(DynamicCrosshair.CrosshairMode.Disabled, WeaponMod.SightType.None, 0f, false, false)]
    public void The_mode_and_sight_decide_crosshair_dot_and_scope(DynamicCrosshair.CrosshairMode mode, WeaponMod.SightType sight,
        float alpha, bool dot, bool scope)
    {
        using var world = new TestWorld();
        var c = Crosshair();
        c.SetCrosshairMode(mode, sight);
        Assert.Equal(alpha, c.crossHairImage!.Color.A);
        Assert.Equal(dot, c.dotImage!.Enabled);
        Assert.Equal(scope, c.sniperScopePanel!.ActiveSelf);
    }

    [Fact]
    public void It_grows_with_speed_and_recoil_and_settles_back()
    {
        using var world = new TestWorld { FrameTime = 0.02f };
        var c = Crosshair();
        // A constant value of 1 doubles the base size, 40 to 80.
        c.ChangeSizeConstant(1f);
        world.Run(2f);
        Assert.Equal(80f, c.crossHair!.SizeDelta.X, 1);
        c.ChangeSizeConstant(0f);
        c.ChangeSizeTemp(2f);
        // A kick of 2 degrees makes the target size 1.3 times larger.
        Assert.Equal(0.3f, c.tempMultiplier, 4);
        world.Run(3f);
        Assert.Equal(40f, c.crossHair.SizeDelta.X, 1);
    }

    [Fact]
    public void The_aim_ring_turns_ready_once_and_hides_at_zero()
    {
        using var world = new TestWorld();
        var c = Crosshair();
        var ring = c.aimIndicatorImage!;
        c.ChangeAimIndicator(0.5f);
        Assert.True(ring.Enabled);
        c.ChangeAimIndicator(1f);
        Assert.Equal(c.aimIndicatorReadyColor, ring.Color);
        // Ready needs the full 1; falling back to 0.9 restores the default colour.
        c.ChangeAimIndicator(0.9f);
        Assert.Equal(c.aimIndicatorDefaultColor, ring.Color);
        c.ChangeAimIndicator(0f);
        Assert.False(ring.Enabled);
    }
}

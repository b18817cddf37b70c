namespace Orbfall.Game.Tests;

public sealed class GunHudTests
{
    [Fact]
    public void The_local_players_gun_shows_its_clip_and_heat_on_the_weapon_panel_and_flashes_when_overheated()
    {
        // Frames that do not divide the loop period, so the loop timer ends below zero as in play.
        using var world = new TestWorld { FrameTime = 1f / 60f };
        var canvas = Canvas.Create("Hud");
        var panel = Entity.Create("Panel", canvas.Entity);
        panel.Add(new UiRect());
        var heat = Entity.Create("Heat", panel).Add(new Image());
        var error = Entity.Create("Error", panel);
        var hud = panel.Add(new WeaponSwipeManager
        {
            ammoText = Entity.Create("Ammo", panel).Add(new Text()),
            overheatImage = heat,
            errorImage = error.Add(new Image()),
            errorCanvasGroup = error.Add(new CanvasGroup()),
        });
        Scenes.AddRoot(canvas.Entity);
        world.Step();
        var gun = new Armoury.CountingGun { weaponId = 10, fireRate = 480, clipSize = 10, shootHeat = 0.3f };
        var manager = Armoury.LocalPlayer(gun);
        // The player's own weapons are armed as the player's, as the equipment set's weapons are.
        gun.InitializeShooter(true, manager.networkAgent, manager);
        manager.WeaponChange(10);
        Assert.Equal("10/ ∞ ", hud.ammoText!.Value);

        manager.StartFire(true);
        world.Run(0.3f);

        Assert.Equal(3, gun.shots);
        Assert.Equal("7/ ∞ ", hud.ammoText.Value);
        Assert.InRange(heat.FillAmount, 0.5f, 1f);
        world.Run(0.3f);
        Assert.True(gun.weaponOverheat);
        Assert.True(hud.errorCorRunning, "no overheat flash");
    }
}

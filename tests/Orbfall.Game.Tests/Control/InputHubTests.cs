/*
 * Drives the button hub directly, with no player body attached. One test presses weapon slots and
 * reads the remembered slot. The other loads from empty in-memory preferences, saves, checks the
 * text behind the saved bytes, and loads it again.
 */
using System.Text;

namespace Orbfall.Game.Tests;

/// <summary>The input hub's slot buttons and its debug save, as a tester pressing them would see.</summary>
public sealed class InputHubTests
{
    [Fact]
    public void Slot_buttons_without_a_body_only_remember_the_slot_and_an_unknown_number_repeats_it()
    {
        using var world = new TestWorld();
        var hub = Entity.Create("Hub").Add(new ButtonsListener());

        hub.PlayerWeaponChange(2);
        // Slot 2 is Secondary. Number 7 matches no slot, so the hub keeps 2 instead of clearing it
        // or failing.
        hub.PlayerWeaponChange(7);
        world.Step();

        Assert.Equal(WeaponManager.WeaponType.Secondary, hub.weaponSlot);
        Assert.Null(hub.ownerPlayerController);
    }

    [Fact]
    public void The_debug_save_keeps_the_record_version_first_and_reads_back_without_complaint()
    {
        using var world = new TestWorld();
        Preferences.OpenInMemory();
        var hub = Entity.Create("Hub").Add(new ButtonsListener());

        hub.LoadData();
        Assert.Contains(world.Lines, l => l.Text == "No data saved to the cloud yet...");

        hub.SaveData();
        string saved = Encoding.UTF8.GetString(hub.gameContentByte!);
        Assert.StartsWith("0|", saved);
        // The version, then six item texts, each closed by '|'.
        Assert.Equal(7, saved.Count(c => c == '|'));
        hub.LoadData();
        world.Step();
        Assert.DoesNotContain(world.Lines, l => l.Level >= LogLevel.Warning);
    }
}

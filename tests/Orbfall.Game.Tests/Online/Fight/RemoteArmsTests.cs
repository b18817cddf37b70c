using Orbfall.Game.Tests.Match.Ai;
using Orbfall.Net;

namespace Orbfall.Game.Tests.Online.Fight;

/// <summary>Another client's copy of a computer unit: it holds the unit's gun out before and after the first state arrives.</summary>
public sealed class RemoteArmsTests
{
    [Fact]
    public void A_copy_set_up_before_the_first_state_arrives_shows_and_fires_the_units_gun()
    {
        using var world = AiYard.Create();
        AiYard.Bake();
        Tarnlink.OfflineMode = true;
        Tarnlink.CreateRoom(new RoomOptions { Name = Tarnlink.OfflineRoomName });
        var unit = Tarnlink.Instantiate(AiYard.Walker, Vector3.Zero, Quaternion.Identity)!.Get<NetworkAgent>()!;
        // The master's copy controls it; here the set-up message comes first and the state stream some frames later.
        unit.localControlBuffered = false;
        unit.SetCharacterRPC(false, NetworkAgent.ComputerSide, NetworkAgent.ComputerSide, 0);
        var gun = unit.Entity.GetInChildren<Armoury.CountingGun>(true)!;
        world.Step(10);
        Assert.True(gun.Entity.ActiveInHierarchy, "the gun is out while no state has come");

        // The first state names the same weapon and opens fire.
        unit.ActiveWeaponNum = (byte)gun.weaponId;
        unit.Shooting = true;
        world.Run(0.5f);
        Assert.True(gun.Entity.ActiveInHierarchy);
        Assert.True(gun.shots > 0);
    }
}

using System.Collections;

namespace Orbfall.Game;

public partial class PlayerSpawner
{
    /// <summary>The robot enters a vehicle: its health and ability slots are kept, and the vehicle becomes the body.</summary>
    public void ChangeActivePlayer(Entity newPlayerModel)
    {
        if (Entity.IsAlive(myActivePlayer))
        {
            myActivePlayer.Get<CharacterStats>()?.SaveHealthState();
            SaveAbilities(myActivePlayer);
        }
        DestroyActivePlayer();
        myActivePlayer = newPlayerModel;
        FollowWithCamera(newPlayerModel);
        Radar.StartRadar(newPlayerModel);
        newPlayerModel.Get<NetworkAgent>()?.ChangeControlMode(true);
    }

    /// <summary>The robot leaves the vehicle: it reappears at the exit point, and the vehicle goes back to its AI.</summary>
    public void RestoreActivePlayer()
    {
        if (!Entity.IsAlive(myActivePlayer)) return;
        var vehicle = myActivePlayer;
        var exit = vehicle.Get<ComponentFinder>()?.vehicleExit ?? vehicle;
        var (position, rotation) = (exit.Position, exit.Rotation);
        vehicle.Get<NetworkAgent>()?.ChangeControlMode(false);
        // Cleared first, so the spawn does not destroy the vehicle.
        myActivePlayer = null;
        PlayerSpawn(position, rotation);
        StartRoutine(RestoreRobotState());
    }

    IEnumerator RestoreRobotState()
    {
        for (int i = 0; i < 3; i++) yield return null;
        if (!Entity.IsAlive(myActivePlayer)) yield break;
        myActivePlayer.Get<CharacterStats>()?.LoadHealthState();
        LoadAbilities(myActivePlayer);
    }

    /// <summary>Stores the grenade, drone and special ability slots of the body (AbilitiesManager.SaveData).</summary>
    partial void SaveAbilities(Entity body);

    /// <summary>Restores the stored ability slots on the body (AbilitiesManager.LoadData).</summary>
    partial void LoadAbilities(Entity body);

    /// <summary>Removes the current body on every client.</summary>
    public void DestroyActivePlayer()
    {
        if (Entity.IsAlive(myActivePlayer)) Tarnlink.Destroy(myActivePlayer);
        myActivePlayer = null;
    }
}

namespace Orbfall.Game;

/// <summary>The trigger round a drivable vehicle: the local player's body walking into it is offered the vehicle, walking out withdraws the offer.</summary>
public class ControlChangeSphere : Component
{
    public NetworkAgent? networkAgent;
    public NetworkAgent? otherNetworkAgent;
    public VehicleButton? vehicleButton;

    protected override void OnCreate()
    {
        networkAgent = Entity.Root.Get<NetworkAgent>();
        vehicleButton = ObjectFinder.GetVehicleButton();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsLocalBody(other)) Button()?.ActivateVehicleButton(networkAgent!.Entity);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsLocalBody(other)) Button()?.DeactivateVehicleButton();
    }

    /// <summary>A vehicle driven here, touched by the local player's own body; remote bodies, units and shots change nothing.</summary>
    bool IsLocalBody(Collider other)
    {
        if (networkAgent is not { LocalControlBuffered: true }) return false;
        otherNetworkAgent = other.Entity.Get<NetworkAgent>();
        return otherNetworkAgent is not null && Entity.IsAlive(PlayerSpawner.myActivePlayer) && other.Entity == PlayerSpawner.myActivePlayer;
    }

    // The HUD may be built after the vehicle; it is asked again until found.
    VehicleButton? Button() => Component.IsAlive(vehicleButton) ? vehicleButton : vehicleButton = ObjectFinder.GetVehicleButton();
}

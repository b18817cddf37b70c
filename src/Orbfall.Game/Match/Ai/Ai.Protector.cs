namespace Orbfall.Game;

public partial class Ai
{
    /// <summary>Guard mode on or off for a unit of the local player, as the drone-mode button asks.</summary>
    public void SetDroneMode(bool defenciveMode)
    {
        if (!localControl || networkAgent is null || networkAgent.PlayerId != PlayerSpawner.PlayerId || defenciveMode == protector) return;
        protector = defenciveMode;
        if (protector) return;
        protectableObjectTransform = null;
        if (slowDonwnOnDisabledProtectorMode && !slownedDown) SetSlowedDown(true);
    }

    partial void GuardStep()
    {
        if (!Entity.IsAlive(protectableObjectTransform))
        {
            if (slowDonwnOnDisabledProtectorMode && !slownedDown) SetSlowedDown(true);
            protectableObjectTransform = FindProtectableTarget();
        }
        else if (slowDonwnOnDisabledProtectorMode && slownedDown) SetSlowedDown(false);
    }

    partial void ApplyCurrentDroneMode() => SetDroneMode(DroneModeControl.DefenceMode);

    /// <summary>The owner's robot or base to guard: a formation slot beside it, else the actor itself.</summary>
    public Entity? FindProtectableTarget()
    {
        if (networkAgent is null) return null;
        int owner = networkAgent.PlayerId;
        foreach (var record in CharacterStats.searhableCharacters)
        {
            if (!Component.IsAlive(record) || record == searchableCharacter || record.Entity == Entity) continue;
            if (!(record.scIsPlayer || record.scIsBase) || record.scPlayerId != owner) continue;
            var formation = record.Entity.GetInChildren<DroneFormationHelper>();
            return formation?.GetFormationPosition(Entity, healer) ?? record.Entity;
        }
        return null;
    }
}

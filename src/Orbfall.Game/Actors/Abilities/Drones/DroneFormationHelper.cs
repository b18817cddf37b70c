namespace Orbfall.Game;

/// <summary>Hands out the formation slots round a character or base: front ones to fighting drones, rear ones to healers.</summary>
public class DroneFormationHelper : Component
{
    public DronePositionHelper[] dronePositionHelpersFront = [], dronePositionHelpersBack = [];
    public DronePositionHelper[] dronePositionHelpers = [];
    public int dpsCount;

    /// <summary>The slot the drone should hold: its own, else the first free one, which it claims; none when all are held.</summary>
    public Entity? GetFormationPosition(Entity droneTransform, bool rearPosition)
    {
        dronePositionHelpers = rearPosition ? dronePositionHelpersBack : dronePositionHelpersFront;
        dpsCount = dronePositionHelpers.Length;
        for (int i = 0; i < dpsCount; i++)
        {
            var slot = dronePositionHelpers[i];
            if (slot.droneTransform == droneTransform) return slot.Entity;
            if (Entity.IsAlive(slot.droneTransform)) continue;
            slot.droneTransform = droneTransform;
            for (int j = i + 1; j < dpsCount; j++)
                if (dronePositionHelpers[j].droneTransform == droneTransform) dronePositionHelpers[j].droneTransform = null;
            return slot.Entity;
        }
        return null;
    }
}

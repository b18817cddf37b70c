namespace Orbfall.Game;

/// <summary>All equipment sets as the cloud saved game carries them: {"esArr":[...]}.</summary>
public sealed class EquipmentSetContainer
{
    public EquipmentSet[]? esArr;
}

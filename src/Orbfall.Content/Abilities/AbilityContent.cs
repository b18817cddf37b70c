namespace Orbfall.Content;

/// <summary>Registers the abilities' content: pick-ups, drones, deployables, special and class abilities, in the order they use each other.</summary>
public static class AbilityContent
{
    public static void Register()
    {
        Bonuses.Register();
        DroneTemplates.Register();
        Deployables.Register();
        SpecialAbilities.Register();
        ClassAbilities.Register();
    }
}

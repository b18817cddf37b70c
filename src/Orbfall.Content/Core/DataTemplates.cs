namespace Orbfall.Content;

/// <summary>
/// The templates of the long-lived keepers of progression: unlocks, crystals and experience, equipment sets, the
/// item catalogue and the missions. Each getter makes its keeper from one of these on first use.
/// </summary>
public static class DataTemplates
{
    public static void Register()
    {
        Templates.Register(ItemUnlocksData.TemplateName, e => e.Add(new ItemUnlocksData()));
        Templates.Register(CurrencyExpManager.TemplateName, e => e.Add(new CurrencyExpManager()));
        Templates.Register(EquipmentSetsContainer.TemplateName, e => e.Add(new EquipmentSetsContainer()));
        Templates.Register(ItemsStatsContainer.TemplateName, e => BuildCatalogue(e));
        Templates.Register(MissionDataContainer.TemplateName, e => e.Add(new MissionDataContainer { missionDataSingleplayer = MissionRows.Singleplayer, missionDataMultiplayer = MissionRows.Multiplayer }));
    }

    static void BuildCatalogue(Entity e)
    {
        // Drones have no paint pack of their own and take the guns', so the mod panel names and prices them from it too.
        var paints = ModCatalogue.PaintJobs();
        e.Add(new ItemsStatsContainer
        {
            weaponsStatsModels = WeaponCatalogue.Weapons(),
            weaponBarrelAttachmentTypes = ModCatalogue.Barrels(),
            weaponLaserSightTypes = ModCatalogue.Lasers(),
            weaponTargetingSystemTypes = ModCatalogue.Sights(),
            weaponAmmoTypeTypes = ModCatalogue.Ammo(),
            weaponMaterialTypes = paints,
            droneMaterialTypes = paints,
            grenadeStatsModels = GrenadeTemplates.Catalogue(),
            meleeStatsModels = MeleeCatalogue.Melee(),
            droneStatsModels = DroneCatalogue.Drones(),
            specialAbilitiesStatsModels = AbilityCatalogue.Specials(),
            characterStatsModels = RobotCatalogue.Characters(),
            characterMaterialTypes = RobotPaints.Pack(),
            vehicleStatsModels = VehicleCatalogue.Vehicles(),
            vehicleMaterialTypes = RobotPaints.Pack(),
        });
    }
}

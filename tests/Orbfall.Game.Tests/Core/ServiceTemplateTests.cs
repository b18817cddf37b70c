/*
 * Checks that each long-lived service has a registered template and that its entity is still there
 * after a scene load. A service comes into being when it is first used, so the test touches each
 * one through a static member before it loads the next scene.
 */
namespace Orbfall.Game.Tests.Core;

public class ServiceTemplateTests
{
    [Fact]
    public void EveryLongLivedServiceIsMadeFromItsTemplateAndSurvivesALoad()
    {
        using var world = CoreWorld.Create();
        // The notifications manager is not among the templates checked here, so the test adds it
        // by hand before the services are used.
        Entity.Create("Notices").Add<NotificationsManager>();
        string[] templates =
        [
            "UpdateManager", "ObjectFinder", "SceneLoader", "LocalisationManager", "ItemsUnlocksContainer",
            "CurrencyExpManager", "EquipmentSetsContainer", "ItemsStatsContainer", "MissionDataContainer",
        ];
        Assert.All(templates, name => Assert.True(Templates.Exists(name), name + " is not registered"));

        _ = UpdateManager.Instance;
        _ = SceneLoader.Instance;
        _ = LocalisationManager.Instance;
        _ = ItemUnlocksData.instance;
        _ = CurrencyExpManager.GetCurrencyCount();
        _ = EquipmentSetsContainer.ActiveEquipmentSetId;
        _ = ItemsStatsContainer.GetItemStats(ItemUnlocksData.ItemType.Weapon, 0);
        MissionDataContainer.ReadCloudData("0;");
        // Entities are named after the type and not the template, so "ItemsUnlocksContainer"
        // appears here as ItemUnlocksData. ObjectFinder is left out because each scene gets a new
        // one.
        string[] kept =
        [
            nameof(UpdateManager), nameof(SceneLoader), nameof(LocalisationManager), nameof(ItemUnlocksData),
            nameof(CurrencyExpManager), nameof(EquipmentSetsContainer), nameof(ItemsStatsContainer), nameof(MissionDataContainer),
        ];
        Scenes.Register("next", _ => { });
        Scenes.LoadNow("next");
        Assert.All(kept, type => Assert.NotNull(Scenes.FindByName("(singleton) " + type)));
    }
}

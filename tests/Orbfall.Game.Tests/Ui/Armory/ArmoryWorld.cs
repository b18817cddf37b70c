namespace Orbfall.Game.Tests;

/// <summary>
/// The menu opened on its armory, with a catalogue fixture for sale: a locked rifle, weapon 11, whose model is the
/// first rifle's carrying its own id, and three barrel pieces, the first fitted and the others for sale.
/// </summary>
static class ArmoryWorld
{
    public const int Trial = 11;
    public const string TrialTemplate = "weapon_trial";

    /// <summary>The crystals and level are given before the menu opens: in the menu a gain goes one step back.</summary>
    public static (TestWorld World, MenuManager Menu, ArmoryManager Armory) Open(int price = 40, int level = 1, int crystals = 0, int levelIndex = 0, string? dataDirectory = null)
    {
        var world = CoreWorld.Create();
        UseMachine(dataDirectory ?? Data.TempFolder.Make("armory"));
        Preferences.SetInt(BootKeys.ConsentAnswered, 1);
        Stock(price, level);
        CurrencyExpManager.ChangeCurrencyCount(crystals);
        CurrencyExpManager.SetExperienceCount(ExperienceVisualizer.GetExpCount(levelIndex), true);
        Scenes.LoadNow(BootKeys.MenuScene);
        world.Step(4);
        world.Run(0.3f);
        var menu = Scenes.Find<MenuManager>()!;
        MenuWorld.ButtonNamed("MenuArmory").OnClick.Invoke();
        world.Run(0.3f);
        return (world, menu, Scenes.Find<ArmoryManager>()!);
    }

    /// <summary>A machine of its own: its preference store and a profile folder no other test shares, so no saved game carries over.</summary>
    public static void UseMachine(string dataDirectory)
    {
        Preferences.Open(dataDirectory);
        var profile = System.Text.Json.JsonSerializer.Serialize(Path.Combine(dataDirectory, "profile"));
        Settings.LoadText($$"""{ "gameServices": { "profileFolder": {{profile}} } }""");
    }

    /// <summary>Puts the fixture in the catalogue of this run; a restarted game stocks it again, as its content would.</summary>
    public static void Stock(int price = 40, int level = 1)
    {
        if (!Templates.Exists(TrialTemplate))
            Templates.Register(TrialTemplate, e =>
            {
                var rifle = Templates.Get("weapon_vanguard")!.Build();
                rifle.SetParent(e, false);
                rifle.GetInChildren<Shooter>(true)!.weaponId = Trial;
            });
        var entry = ItemsStatsContainer.GetItemStats(ItemUnlocksData.ItemType.Weapon, Trial)!;
        (entry.name, entry.price, entry.levelRequirement, entry.prefab, entry.damage, entry.fireRate) = ("Trial", price, level, TrialTemplate, 40f, 300f);
        Scenes.Find<ItemsStatsContainer>()!.weaponBarrelAttachmentTypes =
        [
            new ModStatsModel { name = "Bare" },
            new ModStatsModel { name = "Brake", damageBonus = 0.1f, priceProportion = 0.25f, descriptionLocKey = "ModBarrel" },
            new ModStatsModel { name = "Choke", damageBonus = -0.05f, priceProportion = 0.5f },
        ];
    }

    /// <summary>Presses an overview kind button.</summary>
    public static void OpenKind(this TestWorld world, ArmoryManager armory, ArmoryManager.ItemType kind)
    {
        armory.armoryTypeButtons.Single(b => b.itemType == kind).Entity.Get<Button>()!.OnClick.Invoke();
        world.Step(2);
    }

    /// <summary>Presses an item's button in the open list.</summary>
    public static void PressItem(this TestWorld world, ArmoryManager armory, int id)
    {
        armory.activeArmoryItemList!.armoryItemButtons.Single(b => b.itemId == id).Entity.Get<Button>()!.OnClick.Invoke();
        world.Step(2);
    }

    public static void Press(this TestWorld world, Entity? button)
    {
        button!.Get<Button>()!.OnClick.Invoke();
        world.Step(2);
    }

    /// <summary>The mod panel's swipe arrow.</summary>
    public static void Swipe(this TestWorld world, ArmoryManager armory, bool right) =>
        world.Press(Scenes.FindByName(right ? "SwipeRight" : "SwipeLeft"));

    public static ItemModificationPanel ModPanel(this ArmoryManager armory) =>
        armory.armoryItemLists.Single(l => l.itemType == ArmoryManager.ItemType.ItemMod).itemModificationPanel!;
}

namespace Orbfall.Game;

/// <summary>
/// The armory screen: the overview of the active equipment set, one item list per kind, the action button of the
/// selected item, the equipment-set buttons, and the 3D preview and camera placement that follow the selection.
/// </summary>
public partial class ArmoryManager : Component
{
    public enum ArmoryButtonMode
    {
        None = 0,
        Buy = 1,
        Customize = 2,
        LevelReq = 3,
    }

    public Entity? armoryBackgrounds;

    /// <summary>The overview's own widgets (kind buttons, set buttons): shown exactly while no list is open.</summary>
    public Entity? overviewPanel;
    public Entity? btnCustomize, btnBuy, btnLevelReq;

    /// <summary>The action buttons' two anchored positions: shown, and parked below the canvas.</summary>
    public Vector2 btnActivePos = Vector2.Zero, btnHidePos = new(0f, -500f);

    public UiRect? activeTransform;
    public Text? itemPriceText, itemLevelReqText;
    public Image? itemLevelReqImage;
    public List<Button> equipmentSetButtons = [];
    public List<Text> equipmentSetTexts = [];
    public EquipmentSet activeEquipmentSet = EquipmentSet.New(0);

    public ItemType activeItemType = ItemType.Armory;
    public ItemType lastActivatedItemType = ItemType.Armory, previousActivatedItemType = ItemType.Armory;
    public ItemUnlocksData.ItemType unlockItemType = ItemUnlocksData.ItemType.Weapon;

    public ArmoryItemList? activeArmoryItemList;
    public int activeItemId, activeItemPrice, activeItemLevReq;
    public bool activeItemUnlocked;
    public ArmoryItemButton? activeArmoryItemButton;
    public ItemStatsModel? itemStatsModel;
    public ArmoryButtonMode buttonMode;

    public List<ArmoryTypeButton> armoryTypeButtons = [];
    public List<ArmoryItemList> armoryItemLists = [];
    public List<ArmoryItemVisualiser> armoryItemVisualisers = [];

    public string eqSetLoc = "";
    public bool canChangeCameraPosition;
    bool firstRunDone;

    public int activePrimaryWeaponId, activeSecondaryWeaponId, activeSpecialWeaponId, activePlayerModelId, activeSupportDroneId,
        activeVehicleId, activeSpecialAbilityId, activeGrenadeId, activeMeleeId;

    public ItemType ActiveItemType => activeItemType;

    public int ActiveItemId => activeItemId;

    public int ActiveItemPrice => activeItemPrice;

    public ItemUnlocksData.ItemType UnlockItemType => unlockItemType;

    protected override void OnCreate()
    {
        foreach (var list in armoryItemLists) list.Initialize();
        LocalisationManager.Initialise(Entity);
        eqSetLoc = LocalisationManager.Translate("eqSetTxt");
        for (int i = 0; i < equipmentSetTexts.Count; i++) equipmentSetTexts[i].Value = SetCaption(eqSetLoc, i);
        for (int j = 0; j < equipmentSetButtons.Count; j++)
        {
            int set = j;
            equipmentSetButtons[j].OnClick.AddListener(() =>
            {
                Click();
                SelectActiveEquipmentSet(set);
            });
        }
        ReadActiveSet();
        VisualizeItem(ItemType.SuppotDrone, activeSupportDroneId);
        VisualizeItem(ItemType.PlayerModel, activePlayerModelId);
        VisualizeItem(ItemType.Primary, activePrimaryWeaponId);
        VisualizeWeaponMods();
        SetActiveEquipmentSetButton(EquipmentSetsContainer.ActiveEquipmentSetId);
    }

    protected override void OnEnable()
    {
        if (firstRunDone) SetCameraPosition(ItemType.Armory);
    }

    // However the menu leaves the armory, the camera leaves the hangar with it.
    protected override void OnDisable()
    {
        if (!firstRunDone) return;
        GameCamera.SetPosition(CameraStaticPosition.CameraPosType.DefaultCenter);
        ReleaseCamera();
    }

    protected override void OnStart()
    {
        foreach (var list in armoryItemLists) list.FinishInitialization();
        activeItemType = ItemType.Primary;
        activeItemId = activePrimaryWeaponId;
        ChangeMode(ItemType.Armory);
        foreach (var v in armoryItemVisualisers) v.Entity.SetActive(true);
        canChangeCameraPosition = true;
        firstRunDone = true;
        SetCameraPosition(ItemType.Armory);
    }

    /// <summary>"Set" and a number counted from 1.</summary>
    public static string SetCaption(string prefix, int index) => prefix + " " + (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Copies the active equipment set and its nine item ids; read again from storage, since the last equip changed it.</summary>
    void ReadActiveSet()
    {
        activeEquipmentSet = EquipmentSetsContainer.GetActiveEquipmentSetSafe();
        var s = activeEquipmentSet;
        (activePrimaryWeaponId, activeSecondaryWeaponId, activeSpecialWeaponId) = (s.wp1, s.wp2, s.wp3);
        (activePlayerModelId, activeSupportDroneId, activeVehicleId) = (s.ch, s.dr, s.vh);
        (activeSpecialAbilityId, activeGrenadeId, activeMeleeId) = (s.ab, s.gr, s.mw);
    }

    void Click() => (ObjectFinder.GetUIManager() ?? UIManager.Find(Entity))?.clickPlay();

    public static bool IsWeaponType(ItemType t) => t is ItemType.Primary or ItemType.Secondary or ItemType.Special;

    /// <summary>The unlock and catalogue kind of an armory kind; kinds above the nine slots keep the current one.</summary>
    public static ItemUnlocksData.ItemType? UnlockKindOf(ItemType t) => t switch
    {
        ItemType.Primary or ItemType.Secondary or ItemType.Special => ItemUnlocksData.ItemType.Weapon,
        ItemType.PlayerModel => ItemUnlocksData.ItemType.Character,
        ItemType.SuppotDrone => ItemUnlocksData.ItemType.Drone,
        ItemType.Vehicle => ItemUnlocksData.ItemType.Vehicle,
        ItemType.SpecialAbility => ItemUnlocksData.ItemType.SpecialAbility,
        ItemType.Grenade => ItemUnlocksData.ItemType.Grenade,
        ItemType.Melee => ItemUnlocksData.ItemType.Melee,
        _ => null,
    };

    /// <summary>The camera marker of a kind; the placeholder and the mod panel keep the camera where it is.</summary>
    public static CameraStaticPosition.CameraPosType? CameraOf(ItemType t) => t switch
    {
        ItemType.Primary or ItemType.Secondary or ItemType.Special => CameraStaticPosition.CameraPosType.DefaultArmoryWeapon,
        ItemType.PlayerModel or ItemType.Melee => CameraStaticPosition.CameraPosType.DefaultArmoryPlayer,
        ItemType.SuppotDrone => CameraStaticPosition.CameraPosType.DefaultArmorySupport,
        ItemType.Vehicle => CameraStaticPosition.CameraPosType.DefaultArmoryVehicle,
        ItemType.SpecialAbility or ItemType.Grenade or ItemType.Armory => CameraStaticPosition.CameraPosType.DefaultArmoryMain,
        _ => null,
    };

    void SetCameraPosition(ItemType t)
    {
        if (canChangeCameraPosition && CameraOf(t) is { } marker) GameCamera.SetPosition(marker);
    }
}

/*
 * Shows one item of a list and passes a press on to the ArmoryManager, which holds the equipped
 * ids and decides what the press leads to. ArmoryItemList fills in the texts through
 * SetButtonValues, then calls VisualiseActivation and RefreshStatus as the selection changes.
 * RefreshStatus reads ownership and the equipped id back from the manager and hands both to
 * VisualiseStatus, which sets the status picture.
 */
using System.Globalization;

namespace Orbfall.Game;

/// <summary>One item's button in an armory list: its picture, name, price or required level, and owned and equipped marks.</summary>
public sealed class ArmoryItemButton : Component
{
    public int itemId;
    public ArmoryManager.ItemType itemType;
    public Image? itemImage, statusImage, requiredLevelImage;
    public Text? requiredLevelText, priceText, itemNameText;
    public Entity? pricePanel;
    public Sprite? lockedSprite, activeSprite;
    public Color lockedColor = new(0f, 0f, 0f, 1f), unlockedColor = Color.White;
    public ArmoryManager? armoryManager;
    public UIManager? uiManager;
    public bool buttonValuesSettedUp, unlocked, equipped, activated, alreadyUnlocked;
    public int price;

    public bool Equipped => equipped;

    protected override void OnCreate()
    {
        armoryManager ??= Entity.GetInParent<ArmoryManager>(true) ?? Scenes.Find<ArmoryManager>();
        uiManager = UIManager.Find(Entity);
        Entity.Get<Button>()?.OnClick.AddListener(Activate);
    }

    /// <summary>The press: selects the item in the armory.</summary>
    public void Activate()
    {
        activated = true;
        // False leaves the list's scroll position alone, so the list does not jump under the
        // player's finger.
        armoryManager?.SelectItem(itemType, itemId, false);
        uiManager?.clickPlay();
    }

    public void RefreshStatus()
    {
        armoryManager ??= Entity.GetInParent<ArmoryManager>(true) ?? Scenes.Find<ArmoryManager>();
        // Without a manager there is nothing to ask, so the marks stay as they were.
        if (armoryManager is null) return;
        // Once owned, always owned: no read can take an item back.
        if (!unlocked) unlocked = armoryManager.CheckIsUnlocked(itemType, itemId);
        equipped = IsEquipped();
        VisualiseStatus(false, equipped, unlocked);
    }

    bool IsEquipped() => armoryManager is not null && itemId == armoryManager.GetActItemIdByType(itemType);

    public void VisualiseStatus(bool activated, bool equipped, bool unlocked)
    {
        // Runs on the first refresh that finds the item owned; the latch skips the price panel
        // afterwards.
        if (unlocked && !alreadyUnlocked)
        {
            alreadyUnlocked = true;
            pricePanel?.SetActive(false);
        }
        if (statusImage is null) return;
        // Owned but not equipped shows no mark, owned and equipped shows activeSprite, and a
        // locked item shows lockedSprite even when its id is the equipped one.
        if (unlocked && !equipped)
        {
            statusImage.Entity.SetActive(false);
            return;
        }
        statusImage.Entity.SetActive(true);
        statusImage.Sprite = unlocked ? activeSprite : lockedSprite;
        statusImage.Color = unlocked ? unlockedColor : lockedColor;
    }

    public void VisualiseActivation(bool activated)
    {
        this.activated = activated;
        // Only the field changes here; the picture follows at the next RefreshStatus.
        equipped = IsEquipped();
    }

    public void SetButtonValues(int itemPrice, int requiredLevel, string itemName, Sprite? itemSprite)
    {
        // The first call wins: later calls change neither the texts nor the price.
        if (buttonValuesSettedUp) return;
        buttonValuesSettedUp = true;
        priceText?.Value = itemPrice.ToString(CultureInfo.InvariantCulture);
        requiredLevelText?.Value = requiredLevel.ToString(CultureInfo.InvariantCulture);
        price = itemPrice;
        itemNameText?.Value = itemName;
        if (itemSprite is not null && itemImage is not null) itemImage.Sprite = itemSprite;
        // Sprites are indexed from 0 and levels from 1, so requirement 5 asks for sprite 4, and
        // requirement 0 is held at 0.
        if (ExperienceVisualizer.GetLevelSprite(Math.Max(0, requiredLevel - 1)) is { } rank) requiredLevelImage?.Sprite = rank;
    }

    /// <summary>Lays the list's selection frame over this button.</summary>
    public void SetActiveSprite(UiRect? frame)
    {
        if (frame is not null) ArmoryManager.Frame(frame, Entity, new Vector2(-3f, 7f), new Vector2(3f, 3f));
    }

    public Sprite? GetItemSprite() => itemImage?.Sprite;

    public bool GetUnlockedStatus() => unlocked;

    public int GetPrice() => price;
}

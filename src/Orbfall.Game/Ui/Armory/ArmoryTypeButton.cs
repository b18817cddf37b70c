namespace Orbfall.Game;

/// <summary>An overview button of the armory: opens one kind's list and shows the kind's equipped item.</summary>
public sealed class ArmoryTypeButton : Component
{
    public ArmoryManager.ItemType itemType;
    public Image? bgImage;
    public ArmoryManager? armoryManager;
    public UIManager? uiManager;

    protected override void OnCreate()
    {
        armoryManager ??= Entity.GetInParent<ArmoryManager>(true) ?? Scenes.Find<ArmoryManager>();
        uiManager = UIManager.Find(Entity);
        Entity.Get<Button>()?.OnClick.AddListener(ChangeMode);
    }

    public void ChangeMode()
    {
        armoryManager?.ChangeMode(itemType);
        uiManager?.clickPlay();
    }

    public void SetImage(Sprite? picture)
    {
        if (bgImage is not null && picture is not null) bgImage.Sprite = picture;
    }
}

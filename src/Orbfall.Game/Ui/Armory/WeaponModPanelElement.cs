namespace Orbfall.Game;

/// <summary>One entry of a mod tab: a mod's name and picture, its id and its state for the item.</summary>
public sealed class WeaponModPanelElement
{
    public string elementName;
    public Sprite? elementSprite;
    public int modId;

    /// <summary>0 not offered, 1 offered and locked, 2 owned; the panel shows 3 for the mod the active set selects.</summary>
    public int statusId;

    /// <summary>The name is a translation key.</summary>
    public bool translatable;
    bool translated;

    public WeaponModPanelElement(string name, Sprite? sprite, int modId, int status)
    {
        elementName = name;
        elementSprite = sprite;
        this.modId = modId;
        statusId = status;
    }

    public bool Translated
    {
        get => translated;
        set => translated = value;
    }
}

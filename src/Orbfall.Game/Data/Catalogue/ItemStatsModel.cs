namespace Orbfall.Game;

/// <summary>One item of the catalogue: its name, pictures, base stats, price, level requirement and own mods.</summary>
public sealed class ItemStatsModel
{
    public string name = "";
    public int id;
    public float damage, fireRate;
    public Vector2 recoilMin, recoilMax;
    public float distance = 25f;
    public float heat, weight, armor, speed;
    public Sprite? image, icon;
    public string descriptionLocKey = "", description = "";
    public bool localised;

    /// <summary>The template spawned for the item (a robot body, an ability's or melee weapon's object).</summary>
    public string prefab = "";
    public ModStatsModel[] customMaterials = [], customHeads = [];

    /// <summary>The level as shown (from 1) the player must have reached before the armory sells the item.</summary>
    public int levelRequirement;

    /// <summary>Price in crystals.</summary>
    public int price;

    public void LocalizeDescription(Func<string, string> translate)
    {
        if (localised || descriptionLocKey.Length == 0) return;
        description = translate(descriptionLocKey);
        localised = true;
    }
}

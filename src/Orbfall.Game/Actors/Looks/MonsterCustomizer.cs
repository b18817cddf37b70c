namespace Orbfall.Game;

/// <summary>Paints a monster by its damage type, two groups of renderers with a material list each, and shapes its wreck.</summary>
public sealed class MonsterCustomizer : Component
{
    // Tuning, set on the template; each material list is indexed by the monster's damage type.
    public bool applyDamageType;
    public List<Renderer> renderers1 = [], renderers2 = [];
    public List<Material> customMaterials1 = [], customMaterials2 = [];
    public Material? deadBodyMaterial;
    public float deadBodySize = 1f;
    public Entity? deadBodyTransform;

    public WeaponManager? weaponManager;
    public int monsterTypeId;

    protected override void OnCreate() => weaponManager = Entity.Get<WeaponManager>();

    /// <summary>Wears the look of a damage type and loads its guns with that ammunition; type 0 changes nothing.</summary>
    public void SetMonsterType(int newMonsterTypeId)
    {
        if (newMonsterTypeId == 0) return;
        monsterTypeId = newMonsterTypeId;
        Paint(renderers1, customMaterials1, "1");
        Paint(renderers2, customMaterials2, "2");
        if (customMaterials1.Count > 0) weaponManager?.SetWeaponMonster(newMonsterTypeId);
    }

    void Paint(List<Renderer> group, List<Material> materials, string groupName)
    {
        if (group.Count == 0) return;
        if (monsterTypeId >= materials.Count)
        {
            Log.Error($"No custom materials {groupName} available for object {Entity.Name}");
            return;
        }
        foreach (var r in group)
            if (Component.IsAlive(r)) r.SharedMaterial = materials[monsterTypeId];
    }

    /// <summary>On a wreck: the first group takes the material, and the wreck its uniform size when above 0.</summary>
    public void SetDeadBody(Material? material, float deadBodyScale)
    {
        if (material is not null)
            foreach (var r in renderers1)
                if (Component.IsAlive(r)) r.SharedMaterial = material;
        if (deadBodyScale > 0f && deadBodyTransform is not null) deadBodyTransform.LocalScale = new Vector3(deadBodyScale);
    }
}

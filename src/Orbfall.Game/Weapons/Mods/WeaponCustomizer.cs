namespace Orbfall.Game;

/// <summary>
/// Fits a set of mods to the weapon model it sits on: the ammunition type swaps the projectile and flash, barrel
/// pieces, laser sights and sights are placed at their sockets, the paint goes on the body, the mods' bonuses from the
/// catalogue are written into the gun, and the attachments are merged into the body so the weapon draws as one mesh.
/// </summary>
public partial class WeaponCustomizer : Component
{
    // Tuning, set on the weapon's template.
    public Entity? targetingSystemStock;
    public Entity? barrelAttachmantPos, targetingSystemPos, laserSightPos;
    public Entity? body, shadow;

    /// <summary>Indexed by mod id; entry 0 is never spawned.</summary>
    public Template?[] barrelAttachmentsModPrefabs = [], laserSightModPrefabs = [], targetingSystemModPrefabs = [];

    /// <summary>Indexed by paint id; when empty the paints come from the catalogue.</summary>
    public Material?[] customMaterials = [];
    public List<AmmoTypeData> ammoTypeDataList = [];

    // State.
    public Entity? barrelAttachment, laserSight, targetingSystem;
    public AmmoTypeData? ammoTypeData;
    public Bullet.DamageType damageType;
    public Shooter? shooter;
    public ShooterBullet? shooterBullet;
    public MeshRenderer? budyRenderer;
    public Material? myMaterial, defaultMaterial;
    public int weaponId;
    public WeaponDataModel? weaponDataModel;
    public bool componentsFound, demoMode, meshBaked;
    public readonly List<Entity> meshesList = [];

    /// <summary>Bonus sums of the fitted mods; they only ever grow.</summary>
    public float damageBonus, recoilBonus, fireRateBonus, overheatBonus, weightBonus, distanceBonus;
    public WeaponMod.SightType weaponSightType;

    /// <summary>Fits the given mods; the weapon manager calls it once per weapon of a match.</summary>
    public void SetShooter(int barrelAttachmentId, int laserSightId, int targetingSystemId, int ammoTypeId, int materialId)
    {
        FindComponents();
        ApplyWeaponMods(barrelAttachmentId, laserSightId, targetingSystemId, ammoTypeId, materialId);
    }

    /// <summary>Armory preview: fits the mods the weapon's record selects for the active equipment set.</summary>
    public void SetShooter()
    {
        FindComponents();
        int set = EquipmentSetsContainer.ActiveEquipmentSetId;
        var data = weaponDataModel = ItemUnlocksData.GetWeaponData(weaponId).Copy();
        ApplyWeaponMods(PerSet(data.baa, set), PerSet(data.lsa, set), PerSet(data.tsa, set), PerSet(data.aaa, set), PerSet(data.mta, set));
    }

    /// <summary>A per-set array too short for the set means no mod.</summary>
    public static int PerSet(int[] perSet, int set) => set >= 0 && set < perSet.Length ? perSet[set] : 0;

    /// <summary>The gun beside it, the body's renderer and paint; once.</summary>
    public void FindComponents()
    {
        if (componentsFound) return;
        FindShooter();
        weaponId = shooter?.weaponId ?? 0;
        budyRenderer = body?.Get<MeshRenderer>();
        if (budyRenderer is not null)
        {
            defaultMaterial = budyRenderer.SharedMaterial;
            RegisterBodyRenderer(budyRenderer);
        }
        demoMode = ObjectFinder.DemoMode;
        componentsFound = true;
    }

    void FindShooter()
    {
        shooter ??= Entity.Get<Shooter>();
        shooterBullet = shooter as ShooterBullet;
    }

    /// <summary>Every mod in order, the bonuses into the gun, then one mesh.</summary>
    public void ApplyWeaponMods(int barrelAttachmentId, int laserSightId, int targetingSystemId, int bulletTypeId, int materialId)
    {
        if (shooter is null) return;
        ApplyBulletType(bulletTypeId, true);
        ApplyBarrelAttachment(barrelAttachmentId, true);
        ApplyLaserSight(laserSightId, true);
        ApplyTargetingSystem(targetingSystemId, true);
        ApplyMaterial(materialId);
        ApplyShooterBonuses();
        BakeWeaponMesh();
        shooter.WeaponCustomizer = this;
    }

    /// <summary>Does nothing: the model keeps what is fitted.</summary>
    public void ClearModel() { }

    /// <summary>Hands the body's renderer to the owner's looks as one whose paint they leave alone.</summary>
    partial void RegisterBodyRenderer(MeshRenderer renderer);
}

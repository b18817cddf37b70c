namespace Orbfall.Game;

/// <summary>
/// Puts an actor's look on its renderers: the body paint and head chosen for its character, drone or vehicle, tells
/// the other players which look the owner chose, and swaps materials for invisibility, first-person zoom and the wreck.
/// </summary>
public sealed partial class CharacterCustomizer : Component
{
    public enum RenderingObjectType
    {
        Body = 0,
        Head = 1,
    }

    /// <summary>The material property a sight line takes its colour from.</summary>
    public const string ColorProperty = "Color";

    // Tuning, set on the template.
    public List<Renderer> renderers = [];
    public List<Material> customMaterials = [];
    public Entity[] customHeads = [];

    public readonly List<RenderingObject> renderingObjectsBody = [], renderingObjectsHead = [];
    public CharacterStats? characterStats;
    public NetworkAgent? networkAgent;
    public Entity? activeHead;
    public Material? defaultMaterialBody, defaultMaterialHead;
    public ItemUnlocksData.ItemType itemType = ItemUnlocksData.ItemType.None;
    public ItemUnlocksData.ModType materialType = ItemUnlocksData.ModType.WeaponMaterial;
    public int actorId;
    public int materialId, headId;
    public int activeMaterialId = -1;
    public string colorId = ColorProperty;
    public bool componentsFound;

    /// <summary>The body's material now, or the first body renderer's when the look never chose one.</summary>
    public Material? DefaultMaterialMesh => defaultMaterialBody ?? (renderers.Count > 0 ? renderers[0]?.SharedMaterial : null);

    /// <summary>The index of the first head that shows, 0 when none does.</summary>
    public int HeadId
    {
        get
        {
            for (int i = 0; i < customHeads.Length; i++)
                if (Entity.IsAlive(customHeads[i]) && customHeads[i].ActiveInHierarchy) return i;
            return 0;
        }
    }

    void FindComponents()
    {
        if (componentsFound) return;
        networkAgent = Entity.Get<NetworkAgent>();
        characterStats = Entity.Get<CharacterStats>();
        actorId = characterStats?.actorId ?? 0;
        foreach (var r in renderers) AddRenderersToCollection(true, r, RenderingObjectType.Body);
        foreach (var head in customHeads)
            if (Entity.IsAlive(head))
                foreach (var r in head.GetAllInChildren<Renderer>(true)) AddRenderersToCollection(true, r, RenderingObjectType.Head);
        (itemType, materialType) = (characterStats?.actorType ?? CharacterStats.ActorType.Default) switch
        {
            CharacterStats.ActorType.Character => (ItemUnlocksData.ItemType.Character, ItemUnlocksData.ModType.CharacterMaterial),
            CharacterStats.ActorType.Drone => (ItemUnlocksData.ItemType.Drone, ItemUnlocksData.ModType.DroneMaterial),
            CharacterStats.ActorType.Vehicle => (ItemUnlocksData.ItemType.Vehicle, ItemUnlocksData.ModType.VehicleMaterial),
            // A plain actor paints itself from its own material list, never from the catalogue.
            _ => (ItemUnlocksData.ItemType.None, ItemUnlocksData.ModType.WeaponMaterial),
        };
        componentsFound = true;
    }

    /// <summary>The owner's look from the active equipment set's choices for this character, drone or vehicle.</summary>
    public void LoadCharacterMods()
    {
        FindComponents();
        int set = EquipmentSetsContainer.ActiveEquipmentSetId;
        switch (characterStats?.actorType)
        {
            case CharacterStats.ActorType.Character:
                var c = ItemUnlocksData.GetCharacterData(actorId);
                if (At(c.mta, set) is { } m) materialId = m;
                if (At(c.ha, set) is { } h) headId = h;
                break;
            case CharacterStats.ActorType.Drone:
                if (At(ItemUnlocksData.GetDroneData(actorId).mta, set) is { } dm) materialId = dm;
                break;
            case CharacterStats.ActorType.Vehicle:
                if (At(ItemUnlocksData.GetVehicleData(actorId).mta, set) is { } vm) materialId = vm;
                break;
        }
        SetCharacterMods(materialId, headId);
    }

    static int? At(int[]? perSet, int set) => perSet is not null && set >= 0 && set < perSet.Length ? perSet[set] : null;

    /// <summary>Applies a look chosen here and announces it to the other players; the tutorial always shows the first.</summary>
    public void SetCharacterMods(int newMaterialId, int newHeadId)
    {
        if (ObjectFinder.TutorialMode) newMaterialId = newHeadId = 0;
        materialId = newMaterialId;
        SetDefaultBodyMaterial(newMaterialId);
        SetHead(newHeadId);
        networkAgent?.SendSetCharacterDataRPC(newMaterialId, newHeadId);
    }

    /// <summary>Applies the look the owner announced. A peer's ids past this actor's paints or heads are ignored.</summary>
    public void SetCharacterModsRemote(int newMaterialId, int newHeadId)
    {
        materialId = newMaterialId;
        SetDefaultBodyMaterial(newMaterialId);
        SetHead(newHeadId);
    }

    /// <summary>The body paint of a mod id; an id the catalogue lacks keeps the look it has.</summary>
    public void SetDefaultBodyMaterial(int modId)
    {
        FindComponents();
        if (modId == activeMaterialId) return;
        if (characterStats is { actorType: not CharacterStats.ActorType.Default })
        {
            if (ItemsStatsContainer.GetModsStats(itemType, actorId, materialType, modId) is not { } mod) return;
            defaultMaterialBody = mod.materialPrimary;
            defaultMaterialHead = mod.materialSecondary;
        }
        else if (modId >= 0 && modId < customMaterials.Count && customMaterials[modId] is { } own) defaultMaterialBody = own;
        else return;
        activeMaterialId = modId;
        foreach (var r in renderingObjectsBody)
            if (r.matManContollable) r.SetDefaultMaterial(defaultMaterialBody);
        foreach (var r in renderingObjectsHead)
            if (r.matManContollable) r.SetDefaultMaterial(defaultMaterialHead);
    }

    /// <summary>Shows one head and hides the others; an id past the heads, or below 0, is ignored.</summary>
    public void SetHead(int newHeadId)
    {
        if (newHeadId < 0 || newHeadId >= customHeads.Length) return;
        headId = newHeadId;
        for (int i = 0; i < customHeads.Length; i++)
        {
            if (!Entity.IsAlive(customHeads[i])) continue;
            customHeads[i].SetActive(i == newHeadId);
            if (i == newHeadId) activeHead = customHeads[i];
        }
    }

    /// <summary>Wraps a renderer into the body or head list; a weapon renderer offered again is wrapped once.</summary>
    public void AddRenderersToCollection(bool matManContollable, Renderer? renderer, RenderingObjectType type)
    {
        if (!Component.IsAlive(renderer)) return;
        if (!matManContollable && renderingObjectsBody.Exists(r => r.myRend == renderer)) return;
        var wrapped = new RenderingObject(renderer, matManContollable, colorId);
        (type == RenderingObjectType.Head ? renderingObjectsHead : renderingObjectsBody).Add(wrapped);
    }
}

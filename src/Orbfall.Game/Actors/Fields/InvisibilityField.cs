using System.Collections;

namespace Orbfall.Game;

/// <summary>
/// Hides every actor of its owner's player from targeting and nearly from view for a while: health bars and
/// shields go, bodies turn to a faint shimmer; disabling it restores them at once.
/// </summary>
public class InvisibilityField : Component
{
    public Material? invisibleMaterial;
    public ComponentFinder? cf;
    public CharacterStats? cs;
    public HealthSlider? hs;
    public Entity? forceFieldTransform;
    public SearchableCharacter? searchableCharacter;
    public List<SearchableCharacter> searchableCharacters = CharacterStats.searhableCharacters;
    public ForceFieldNetworked? ffn;
    public float totalLifeTime = 5f, prewarmTime = 0.5f;
    public float lifetime;
    public int myPlayerId;

    /// <summary>The materials each hidden renderer had, to put back.</summary>
    readonly Dictionary<MeshRenderer, Material[]> hiddenLooks = [];

    protected override void OnCreate()
    {
        var root = Entity;
        while (root.Parent is { } p) root = p;
        cs = root.Get<CharacterStats>();
    }

    protected override void OnEnable()
    {
        myPlayerId = cs?.MySearchableCharacter?.scPlayerId ?? PlayerSpawner.PlayerId;
        StartRoutine(Cloak());
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        SetInvisibility(false);
    }

    IEnumerator Cloak()
    {
        for (lifetime = 0f; lifetime < prewarmTime; lifetime += Time.DeltaTime) yield return null;
        SetInvisibility(true);
        for (lifetime = 0f; lifetime < totalLifeTime - prewarmTime; lifetime += Time.DeltaTime) yield return null;
        Entity.SetActive(false);
    }

    public void SetInvisibility(bool isInvisible)
    {
        foreach (var record in searchableCharacters)
        {
            if (!Component.IsAlive(record) || record.scPlayerId != myPlayerId) continue;
            searchableCharacter = record;
            record.IsInvisible = isInvisible;
            hs = record.csCharacterStats?.HealthSlider;
            if (Component.IsAlive(hs)) hs.SetInvisible(isInvisible);
            cf = record.Entity.Get<ComponentFinder>();
            forceFieldTransform = cf?.ForceField();
            ffn = forceFieldTransform?.Get<ForceFieldNetworked>();
            ffn?.SetInvisible(isInvisible);
            SetLook(cf?.body ?? record.Entity, isInvisible);
        }
        if (!isInvisible) hiddenLooks.Clear();
    }

    /// <summary>Swaps the body's paint for the shimmer and back; a character's look keeper may take this over.</summary>
    void SetLook(Entity body, bool isInvisible)
    {
        if (invisibleMaterial is null) return;
        foreach (var r in body.GetAllInChildren<MeshRenderer>(true))
        {
            if (isInvisible)
            {
                if (hiddenLooks.ContainsKey(r)) continue;
                hiddenLooks[r] = r.SharedMaterials;
                r.SharedMaterial = invisibleMaterial;
            }
            else if (hiddenLooks.TryGetValue(r, out var looks) && Component.IsAlive(r)) r.SharedMaterials = looks;
        }
    }
}

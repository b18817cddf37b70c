namespace Orbfall.Game;

/// <summary>Gives a creature a random skin when it first starts; each copy picks its own, so the choice is not sent.</summary>
public sealed class MonsterSkinCustomizer : Component
{
    // Tuning, set on the template.
    public bool deadBody;
    public MeshRenderer? rendLod0, rendLod1, rendLod2;
    public Entity? eyesTransform;
    public SkinSet[] skinSets = [];

    public int meshId, materialId;

    protected override void OnStart()
    {
        if (deadBody || skinSets.Length == 0) return;
        meshId = Rng.Range(0, skinSets.Length);
        materialId = Rng.Range(0, Math.Max(skinSets[meshId].materials.Length, 1));
        ApplySkin(meshId, materialId);
    }

    /// <summary>Wears skin set <paramref name="newMeshId"/> in its material <paramref name="newMaterialId"/>; ids out of range are ignored.</summary>
    public void ApplySkin(int newMeshId, int newMaterialId)
    {
        if (newMeshId < 0 || newMeshId >= skinSets.Length) return;
        var set = skinSets[newMeshId];
        if (newMaterialId < 0 || newMaterialId >= set.materials.Length) return;
        (meshId, materialId) = (newMeshId, newMaterialId);
        var material = set.materials[newMaterialId];
        Wear(rendLod0, set.meshLod0, material);
        Wear(rendLod1, set.meshLod1, material);
        Wear(rendLod2, set.meshLod2, material);
        if (eyesTransform is not null) eyesTransform.LocalPosition = set.eyesPosition;
    }

    static void Wear(MeshRenderer? renderer, Mesh? mesh, Material material)
    {
        if (!Component.IsAlive(renderer)) return;
        if (mesh is not null) renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
    }
}

namespace Orbfall.Game;

/// <summary>One skin of a creature: a mesh for each level of detail, the materials it may wear and where its eyes sit.</summary>
public sealed class SkinSet
{
    public string id = "";
    public Mesh? meshLod0, meshLod1, meshLod2;
    public Material[] materials = [];
    public Vector3 eyesPosition, customObjectPosition;
}

namespace Orbfall.Engine;

/// <summary>
/// Something the renderer draws for an entity: its materials, shadow switches, world bounds and whether the main
/// camera sees it. Entering and leaving the main camera's view calls the entity's visibility callbacks.
/// </summary>
public abstract class Renderer : Component
{
    Material[] sharedMaterials = [];
    bool ownsFirst;

    /// <summary>Whether the main camera saw these bounds at the end of the last frame.</summary>
    public bool IsVisible { get; internal set; }

    public bool CastShadows { get; set; } = true;

    public bool ReceiveShadows { get; set; } = true;

    /// <summary>The box around what is drawn, in world space.</summary>
    public abstract Bounds WorldBounds { get; }

    /// <summary>The materials as shared with other renderers; writing them changes every renderer that shares them.</summary>
    public Material[] SharedMaterials
    {
        get => sharedMaterials;
        set
        {
            sharedMaterials = value ?? [];
            ownsFirst = false;
        }
    }

    public Material? SharedMaterial
    {
        get => sharedMaterials.Length > 0 ? sharedMaterials[0] : null;
        set
        {
            if (value is null)
            {
                sharedMaterials = [];
            }
            else if (sharedMaterials.Length == 0) sharedMaterials = [value];
            else sharedMaterials[0] = value;
            ownsFirst = false;
        }
    }

    /// <summary>
    /// This renderer's own first material. The first read makes a copy of the shared one, so changes made through it
    /// touch this object alone; assigning one makes it this renderer's own.
    /// </summary>
    public Material Material
    {
        get
        {
            if (!ownsFirst)
            {
                var copy = SharedMaterial?.Clone() ?? new Material("Default (instance)");
                SharedMaterial = copy;
                ownsFirst = true;
            }
            return sharedMaterials[0];
        }
        set
        {
            SharedMaterial = value;
            ownsFirst = true;
        }
    }

    /// <summary>Whether <see cref="Material"/> has been made this renderer's own.</summary>
    public bool HasOwnMaterial => ownsFirst;

    protected internal override void OnEnable() => GraphicsWorld.Add(this);

    protected internal override void OnDisable() => GraphicsWorld.Remove(this);
}

/*
 * Each frame compares transp with the baseline read at start, and swaps the renderer's material
 * only when dynamicMatActive disagrees with the result.
 */
namespace Orbfall.Game;

/// <summary>Tries out a material's "_Ramp" value: while it is raised the renderer draws an own copy, else the shared material.</summary>
public sealed class TestShader : Component
{
    public const string RampProperty = "_Ramp";

    public float transp = 1f, baseTransp;
    public Material? matDybamic, matStatic;
    public Renderer? rend;
    public string rampId = RampProperty;
    /// <summary>
    /// Starts true so the first update, finding transp equal to baseTransp, assigns matStatic and
    /// clears it.
    /// </summary>
    public bool dynamicMatActive = true;

    protected override void OnStart()
    {
        rend = Entity.Get<Renderer>();
        if (rend is null) return;
        matStatic = rend.SharedMaterial;
        matDybamic = matStatic?.Clone() ?? new Material("Test ramp");
        // Replaces any transp set earlier, so only a later value above the baseline brings in the
        // copy.
        transp = baseTransp = matStatic?.GetFloat(rampId) ?? 0f;
    }

    protected override void OnUpdate()
    {
        if (rend is null) return;
        if (transp > baseTransp)
        {
            if (!dynamicMatActive) SetDynamicMaterial(true);
            matDybamic?.SetFloat(rampId, transp);
        }
        else if (dynamicMatActive) SetDynamicMaterial(false);
    }

    /// <summary>
    /// With a renderer present, a choice that contradicts transp lasts only until the next
    /// OnUpdate.
    /// </summary>
    public void SetDynamicMaterial(bool activateDynamicMat)
    {
        dynamicMatActive = activateDynamicMat;
        if (rend is null) return;
        rend.SharedMaterial = activateDynamicMat ? matDybamic : matStatic;
    }
}

namespace Orbfall.Game;

/// <summary>One renderer of an actor's look, with the material and shadow mode it had when wrapped, so swaps can be undone.</summary>
public sealed class RenderingObject
{
    public Material? initialMaterial, myMataterial;
    public Renderer myRend;
    public bool scm;
    public bool isLineRend, matManContollable;
    public LineRenderer? lineRenderer;
    public string colorId;
    public Color laserSightColor = Color.White;

    /// <summary>The line's colour at its start and its end.</summary>
    public (Color Start, Color End) gradient;

    public RenderingObject(Renderer renderer, bool controllable, string colorProperty)
    {
        myRend = renderer;
        initialMaterial = myMataterial = renderer.SharedMaterial;
        colorId = colorProperty;
        lineRenderer = renderer as LineRenderer;
        isLineRend = lineRenderer is not null;
        scm = renderer.CastShadows;
        matManContollable = controllable;
        gradient = (Color.White, Color.White);
        SetDefaultMaterial(initialMaterial);
    }

    /// <summary>The look's material for this renderer; none means the one it was built with. A sight line keeps its own
    /// material and takes the colour alone.</summary>
    public void SetDefaultMaterial(Material? material)
    {
        material ??= initialMaterial;
        myMataterial = material;
        if (!isLineRend)
        {
            if (material is not null) myRend.SharedMaterial = material;
            return;
        }
        if (material is null || !material.HasProperty(colorId)) return;
        laserSightColor = material.GetColor(colorId);
        // The line fades out toward its far end, so it never ends in a hard cut.
        gradient = (laserSightColor, laserSightColor.WithAlpha(0f));
        lineRenderer!.StartColor = gradient.Start;
        lineRenderer.EndColor = gradient.End;
    }

    /// <summary>Shows a swap material (invisibility) without touching the default.</summary>
    public void ShowMaterial(Material material, bool forceDisableShadows)
    {
        myRend.SharedMaterial = material;
        myRend.CastShadows = !forceDisableShadows && scm;
    }

    /// <summary>Back to the default material and the shadow mode it had when wrapped.</summary>
    public void ResetMaterial()
    {
        if (myMataterial is not null && !isLineRend) myRend.SharedMaterial = myMataterial;
        myRend.CastShadows = scm;
    }
}

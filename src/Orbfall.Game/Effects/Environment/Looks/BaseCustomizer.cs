namespace Orbfall.Game;

/// <summary>Dresses a base in its scene's look once, before its first frame: body paint, laser colour and track dust.</summary>
public sealed class BaseCustomizer : Component
{
    public MeshRenderer? bodyRenderer;
    public LineRenderer? laserSightLr;
    public ParticleSystem? trucksPs;
    public Gradient? gradient;

    protected override void OnStart()
    {
        Dust();
        if (bodyRenderer is not null && SceneCustomizationData.BaseBodyMaterial is { } body) bodyRenderer.SharedMaterial = body;
        Laser();
    }

    void Dust()
    {
        if (trucksPs is null) return;
        gradient = SceneCustomizationData.DustPsGradient;
        if (gradient is null) trucksPs.Stop();
        // A gradient of one colour is no recolouring: the template's dust stays.
        else if (Varies(gradient)) trucksPs.ColorOverLifetime = gradient;
    }

    static bool Varies(Gradient g)
    {
        var first = g.Evaluate(0f);
        for (int i = 1; i <= 8; i++)
            if (g.Evaluate(i / 8f) != first) return true;
        return false;
    }

    void Laser()
    {
        var color = SceneCustomizationData.LaserSightColor;
        if (laserSightLr is null || color == Color.Black) return;
        // A line takes a colour at each end: the scene's colour runs solid from the base to the tip.
        laserSightLr.StartColor = color with { A = 1f };
        laserSightLr.EndColor = color with { A = 1f };
    }
}

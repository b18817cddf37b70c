namespace Orbfall.Content;

/// <summary>
/// The map border: along each side a band of trigger volume and a curtain of glowing motes that rises while the local
/// player stands in the band. Each corner holds two assist volumes, one for each side that meets there, so a player in
/// a corner sees both walls.
/// </summary>
public static class LevelBorder
{
    /// <summary>Metres of the band inside the walkable edge where the border shows.</summary>
    const float Depth = 7f;

    const float Height = 8f;

    public static void Place(Entity level, float walkableHalf, Color glow)
    {
        var root = level.Child("Border");
        var material = new Material("Border motes", Shading.Additive) { Color = glow };
        var sides = new (string Name, Vector3 Centre, float Turn)[]
        {
            ("North", new(0f, 0f, walkableHalf), 0f),
            ("East", new(walkableHalf, 0f, 0f), 90f),
            ("South", new(0f, 0f, -walkableHalf), 180f),
            ("West", new(-walkableHalf, 0f, 0f), 270f),
        };
        var borders = new BorderVisualiser[4];
        for (int i = 0; i < 4; i++) borders[i] = Side(root, sides[i].Name, sides[i].Centre, sides[i].Turn, walkableHalf, material, glow);
        for (int i = 0; i < 4; i++)
        {
            // The corner where this side meets the next one clockwise.
            var corner = new Vector3(i is 0 or 1 ? 1f : -1f, 0f, i is 0 or 3 ? 1f : -1f) * (walkableHalf - Depth * 0.5f);
            corner.Y = Height * 0.5f - 1f;
            Assist(root, $"Corner {sides[i].Name}-{sides[(i + 1) % 4].Name} ({sides[i].Name})", corner, borders[i]);
            Assist(root, $"Corner {sides[i].Name}-{sides[(i + 1) % 4].Name} ({sides[(i + 1) % 4].Name})", corner, borders[(i + 1) % 4]);
        }
    }

    static BorderVisualiser Side(Entity root, string name, Vector3 edge, float turn, float half, Material material, Color glow)
    {
        // The side's local z points out of the map, its x runs along the edge.
        var side = root.Child(name, at: edge, euler: new Vector3(0f, turn, 0f));
        var band = side.Child("Band", at: new Vector3(0f, Height * 0.5f - 1f, -Depth * 0.5f));
        band.Layer = Layers.Zones;
        band.Add(new BoxCollider { Size = new Vector3(2f * half - 2f * Depth, Height, Depth), IsTrigger = true });
        var curtain = side.Child("Curtain", at: new Vector3(0f, 0.1f, 0.5f), euler: new Vector3(-90f, 0f, 0f));
        var ps = curtain.Add(new ParticleSystem
        {
            Shape = ParticleShape.Box,
            BoxSize = new Vector3(2f * half, 0.4f, 0.1f),
            RateOverTime = 70f,
            StartLifetime = new FloatRange(1.8f, 3f),
            StartSpeed = new FloatRange(0.8f, 1.6f),
            StartSize = new FloatRange(0.12f, 0.3f),
            ColorOverLifetime = new Gradient((0f, glow.WithAlpha(0f)), (0.25f, glow.WithAlpha(0.8f)), (1f, glow.WithAlpha(0f))),
            SimulationSpace = ParticleSpace.World,
            MaxParticles = 260,
            Material = material,
        });
        return band.Add(new BorderVisualiser { borderParticleSystem = ps });
    }

    static void Assist(Entity root, string name, Vector3 at, BorderVisualiser border)
    {
        var e = root.Child(name, at: at);
        e.Layer = Layers.Zones;
        e.Add(new BoxCollider { Size = new Vector3(Depth, Height, Depth), IsTrigger = true });
        e.Add(new BorderVisualiserAssist { borderVisualiser = border });
    }
}

/*
 * Turns the rows of Placements into props, each an entity with a painted mesh and a box collider.
 * A row's name picks its spec from Props.Rows, and that spec gives both the mesh and the collider
 * size. Build runs this before it adds the navigation surface and before Effects, which looks up
 * the lamp by its prop name.
 */
using Orbfall.Content;

namespace Orbfall.TestKit;

public static partial class SampleYard
{
    /// <summary>Cover, walls and a landmark, placed as rows: prop name, centre on the ground, turn in degrees.</summary>
    static readonly (string Prop, Vector3 At, float Turn)[] Placements =
    [
        ("Wall", new(0f, 0f, 20.5f), 0f),
        ("Wall", new(-7f, 0f, 20.5f), 0f),
        ("Wall", new(7f, 0f, 20.5f), 0f),
        ("Wall", new(-14f, 0f, 20.5f), 0f),
        ("Wall", new(14f, 0f, 20.5f), 0f),
        ("Low wall", new(-4f, 0f, -12f), 0f),
        ("Low wall", new(6f, 0f, 9f), 15f),
        ("Crate", new(-2f, 0f, 3f), 12f),
        ("Crate stack", new(2.5f, 0f, -4f), 0f),
        ("Crate", new(3.8f, 0f, -4.2f), 30f),
        ("Barrel", new(-6f, 0f, 6.5f), 0f),
        ("Barrel", new(-5.2f, 0f, 7.3f), 0f),
        ("Barrier", new(8f, 0f, -2f), 70f),
        ("Barrier", new(-9f, 0f, -3f), -60f),
        ("Boulder", new(-1f, 0f, 12f), 20f),
        ("Stone", new(10f, 0f, 13f), 40f),
        ("Container", new(-24f, 0f, 14f), 90f),
        ("Ramp", new(24f, 0f, 13f), 0f),
        ("Lamp", new(-12f, 0f, -6f), 0f),
        ("Tower", new(-16f, 0f, 30f), 10f),
    ];

    static void Scenery()
    {
        // One mesh per prop name, built on first use and shared by later rows: the five "Wall"
        // rows build a single mesh and differ only in position and turn.
        var meshes = new Dictionary<string, Mesh>();
        foreach (var (name, at, turn) in Placements)
        {
            // A misspelt name in Placements throws here and stops the scene build, rather than
            // leaving a gap in the yard.
            var propSpec = Array.Find(Props.Rows, r => r.Name == name) ?? throw new InvalidOperationException($"No prop row named '{name}'.");
            if (!meshes.TryGetValue(name, out var mesh))
                meshes[name] = mesh = Props.Build(new MeshBuilder(), propSpec, Tones).ToMesh(name);
            var prop = Entity.Create(name);
            prop.LocalPosition = at;
            prop.LocalEulerAngles = new Vector3(0f, turn, 0f);
            prop.Add(new MeshRenderer(mesh, Paints.VertexPaint));
            // Props stand on their bottom: the collider's centre is half their height up.
            prop.Add(new BoxCollider { Size = propSpec.Size, Center = new Vector3(0f, propSpec.Size.Y * 0.5f, 0f) });
        }
    }
}

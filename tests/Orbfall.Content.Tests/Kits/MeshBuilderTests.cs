/*
 * Exercises the mesh builder from single solids up to splitting, outlining and merging. Build
 * turns a name from Solids into a builder, and the theory sends each result through MeshChecks for
 * validity and a closed, outward surface. The other tests pick shapes whose normals, bounds,
 * counts or areas can be worked out by hand and compare the built mesh with them.
 */
namespace Orbfall.Content.Tests;

public class MeshBuilderTests
{
    /// <summary>
    /// Each name needs an arm of the same name in Build, which throws on a name it does not know.
    /// </summary>
    public static TheoryData<string> Solids => new()
    {
        "box", "tapered", "wedge", "chamfer", "panel", "cylinder", "bevelled cylinder", "cone", "sphere", "capsule", "torus",
        "tube", "extruded L", "bevelled star", "rock", "mirrored", "placed and scaled",
    };

    static MeshBuilder Build(string kind)
    {
        var b = new MeshBuilder();
        var c = Color.White;
        // The switch's value is discarded and b is returned, so each arm has to add its geometry
        // to b itself.
        _ = kind switch
        {
            "box" => b.Box(Vector3.Zero, new(1, 2, 3), c),
            "tapered" => b.TaperedBox(Vector3.Zero, new(1, 1), new(0.5f, 0.7f), 1f, new(0.1f, 0f), c),
            "wedge" => b.Wedge(Vector3.Zero, new(2, 1, 3), c),
            "chamfer" => b.ChamferBox(Vector3.Zero, new(1, 0.5f, 2), 0.1f, c),
            "panel" => b.PanelBox(Vector3.Zero, new(2, 2, 2), 0.1f, 0.05f, c, Color.Black),
            "cylinder" => b.Cylinder(Vector3.Zero, 0.5f, 2f, 7, c),
            "bevelled cylinder" => b.Cylinder(Vector3.Zero, 0.5f, 2f, 12, c, 0.1f),
            "cone" => b.Cone(Vector3.Zero, 1f, 2f, 9, c),
            "sphere" => b.Sphere(Vector3.One, 1f, 10, 6, c),
            "capsule" => b.Capsule(Vector3.Zero, 0.3f, 1.8f, 8, c),
            "torus" => b.Torus(Vector3.Zero, 1f, 0.3f, 12, 6, c),
            "tube" => b.Tube([Vector3.Zero, new(0, 1, 0), new(1, 2, 0.5f), new(2, 2, 2)], [0.1f, 0.1f, 0.08f, 0.05f], 6, c),
            "extruded L" => b.Extrude(Vector3.Zero, [new(0, 0), new(0, 2), new(0.5f, 2), new(0.5f, 0.5f), new(1.5f, 0.5f), new(1.5f, 0)], 0.4f, c),
            "bevelled star" => b.Extrude(Vector3.Zero, Star(), 0.3f, c, 0.03f),
            "rock" => b.Rock(Vector3.Zero, new(1, 0.7f, 1.2f), 5, 0.3f, 2, c, Color.Black),
            "mirrored" => b.Mirrored(m => m.Part(Place.At(new Vector3(1, 0, 0), new Vector3(0, 30, 10)), p => p.ChamferBox(Vector3.Zero, Vector3.One, 0.1f, c))),
            "placed and scaled" => b.Part(Place.At(new Vector3(0, 1, 0), new Vector3(20, 40, 60), new Vector3(-1, 2, 0.5f)), p => p.Box(Vector3.Zero, Vector3.One, c)),
            _ => throw new ArgumentException(kind),
        };
        return b;
    }

    static Vector2[] Star()
    {
        // Drawn clockwise, to check outlines are accepted either way round.
        var p = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Ten points 36 degrees apart alternate between radius 1 and 0.45, giving five spikes.
            // The negative angle makes the turn clockwise: i = 1 lies at -36 degrees.
            float a = -i * MathF.PI / 5f, r = i % 2 == 0 ? 1f : 0.45f;
            p[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return p;
    }

    [Theory]
    [MemberData(nameof(Solids))]
    public void Solids_are_valid_closed_and_face_outwards(string kind)
    {
        var mesh = Build(kind).ToMesh(kind);
        MeshChecks.Valid(mesh);
        MeshChecks.Closed(mesh);
    }

    [Fact]
    public void Flat_faces_keep_hard_edges_and_smoothing_rounds_only_gentle_bends()
    {
        var cube = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White).Smooth(50f).ToMesh("cube");
        // Every corner of a cube bends 90 degrees: each vertex keeps its face's normal.
        for (int v = 0; v < cube.VertexCount; v++)
        {
            var n = cube.Normals[v];
            // A unit normal along an axis has a largest component of 1. Had smoothing blended a
            // corner's three faces, it would be about 0.577.
            Assert.Equal(1f, MathF.Max(MathF.Abs(n.X), MathF.Max(MathF.Abs(n.Y), MathF.Abs(n.Z))), 3);
        }
        // The sphere is centred on the origin, so a normalised vertex position is itself the ideal
        // normal; a dot product above 0.99 allows about eight degrees of error.
        var ball = new MeshBuilder().Sphere(Vector3.Zero, 1f, 24, 12, Color.White).Smooth(50f).ToMesh("ball");
        // Smoothed, a sphere's normals point from its centre through each vertex.
        for (int v = 0; v < ball.VertexCount; v++)
            Assert.True(Vector3.Dot(ball.Normals[v], Vector3.Normalize(ball.Vertices[v])) > 0.99f, $"vertex {v}");
    }

    [Fact]
    public void A_build_too_big_for_16_bit_indices_is_split_between_triangles_into_valid_pieces()
    {
        var b = new MeshBuilder().Terrain(Vector3.Zero, new Vector2(120, 120), 120, (x, z) => MathF.Sin(x * 0.1f) * 2f, (h, s) => Color.White);
        Assert.True(b.VertexCount > MeshBuilder.MaxVertices);
        // A single mesh is refused with an exception, so big builds have to go through ToMeshes.
        Assert.Throws<InvalidOperationException>(() => b.ToMesh("ground"));
        var pieces = b.ToMeshes("ground");
        // The first piece keeps the plain name and the second gets a number; Take(2) leaves room
        // for further pieces.
        Assert.Equal(["ground", "ground 2"], pieces.Select(p => p.Name).Take(2));
        foreach (var p in pieces) MeshChecks.Valid(p);
        // Equal sums show that splitting neither loses a triangle nor duplicates a vertex along
        // the cut.
        Assert.Equal(b.TriangleCount, pieces.Sum(p => p.TriangleCount));
        Assert.Equal(b.VertexCount, pieces.Sum(p => p.VertexCount));
    }

    [Fact]
    public void Terrain_follows_its_height_function_and_is_painted_by_slope()
    {
        // Heights are added to the origin's y of 1, so the step runs from 1 to 4. Ten cells over
        // ten metres are a metre wide each, so the step climbs 3 in 1.
        var b = new MeshBuilder().Terrain(new Vector3(0, 1, 0), new Vector2(10, 10), 10, (x, z) => x > 2f ? 3f : 0f,
            (h, slope) => slope > 0.5f ? Color.Red : Color.Green);
        var mesh = b.ToMesh("step");
        MeshChecks.Valid(mesh);
        Assert.Equal(1f, mesh.Bounds.Min.Y, 3);
        Assert.Equal(4f, mesh.Bounds.Max.Y, 3);
        for (int t = 0; t < mesh.Triangles.Length; t += 3)
        {
            var n = mesh.Normals[mesh.Triangles[t]];
            Assert.True(n.Y > 0f, "terrain faces point up");
            // On the climb the normal's Y is 1 / sqrt(1 + 9), about 0.32, so it is red; level
            // ground has 1 and is green.
            Assert.Equal(n.Y < 0.5f ? Color.Red : Color.Green, mesh.Colors[mesh.Triangles[t]]);
        }
    }

    [Fact]
    public void An_outline_shell_is_pushed_out_and_turned_inside_out()
    {
        var b = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White);
        // The shell's vertices come after the box's own, so this count is also the index where the
        // shell starts.
        int before = b.VertexCount;
        var mesh = b.Outline(0.05f, Color.Black).ToMesh("outlined");
        Assert.Equal(before * 2, mesh.VertexCount);
        // Corners move along the mean of their three faces' normals, so one metre along x pushes 0.05/sqrt(3).
        Assert.Equal(0.5f + 0.05f / MathF.Sqrt(3f), mesh.Bounds.Max.X, 3);
        for (int v = before; v < mesh.VertexCount; v++)
        {
            Assert.Equal(Color.Black, mesh.Colors[v]);
            // The box is centred on the origin, so a vertex's position points outwards and a
            // negative dot product means the normal points in.
            Assert.True(Vector3.Dot(mesh.Normals[v], mesh.Vertices[v]) < 0f, "the shell faces inwards");
        }
    }

    [Fact]
    public void Merging_keeps_each_part_where_it_was_placed_and_glow_marks_survive()
    {
        var part = new MeshBuilder().Box(Vector3.Zero, Vector3.One, MeshBuilder.Glow(Color.Cyan)).ToMesh("part");
        // The scale of -1 mirrors the part, which reverses its winding. Closed fails unless Append
        // turns the triangles back.
        var merged = new MeshBuilder().Box(Vector3.Zero, Vector3.One, Color.White)
            .Append(part, Place.At(new Vector3(5, 0, 0), Vector3.Zero, new Vector3(-1, 1, 1))).ToMesh("merged");
        MeshChecks.Valid(merged);
        MeshChecks.Closed(merged);
        Assert.Equal(5.5f, merged.Bounds.Max.X, 3);
        // The box under the part is plain white, so the glowing vertices must number exactly those
        // of the part.
        Assert.Equal(part.VertexCount, merged.Colors.Count(MeshBuilder.IsGlow));
    }

    [Fact]
    public void Ear_clipping_covers_a_concave_outline_exactly()
    {
        // A U shape: a 3 by 3 square less a 1 by 2 notch, so its area is 7. Eight corners give six
        // triangles, or 18 indices.
        Vector2[] u = [new(0, 0), new(3, 0), new(3, 3), new(2, 3), new(2, 1), new(1, 1), new(1, 3), new(0, 3)];
        var tris = EarClipping.Triangulate(u);
        Assert.Equal((u.Length - 2) * 3, tris.Length);
        float area = 0f;
        for (int t = 0; t < tris.Length; t += 3)
        {
            float a = EarClipping.SignedArea([u[tris[t]], u[tris[t + 1]], u[tris[t + 2]]]);
            // Positive area means each triangle winds the same way as the outline. With that, a
            // triangle laid across the notch would push the sum above 7.
            Assert.True(a > 0f);
            area += a;
        }
        Assert.Equal(EarClipping.SignedArea(u), area, 3);
    }
}

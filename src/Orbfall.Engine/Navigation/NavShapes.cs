/*
 * Rebuilds boxes, spheres, capsules and meshes as triangles in world space. Append picks a builder
 * by collider type: the box and round builders pass each triangle through AddOutward, which sets
 * its winding from the shape's centre, while meshes keep their own index order. The builders only
 * add to the caller's list, so several colliders can be gathered in one.
 */
namespace Orbfall.Engine;

/// <summary>Turns scenery colliders into world-space triangles for the navigation bake.</summary>
static class NavShapes
{
    const int Segments = 12;
    const int Rings = 8;

    /// <summary>Appends three corners per triangle; the front, cross(b - a, c - a), faces out of the shape.</summary>
    public static void Append(Collider collider, List<Vector3> triangles)
    {
        // A collider of another type, or a mesh collider without a mesh, matches no case and adds
        // nothing.
        switch (collider)
        {
            case BoxCollider box: AppendBox(box, triangles); break;
            case SphereCollider sphere: AppendRound(sphere.WorldCenter, Vector3.Zero, sphere.WorldRadius, triangles); break;
            case CapsuleCollider capsule:
                var (a, b, r) = capsule.WorldSegment;
                AppendRound((a + b) * 0.5f, (b - a) * 0.5f, r, triangles);
                break;
            case MeshCollider { Mesh: { } mesh } meshCollider: AppendMesh(mesh, meshCollider.Entity.LocalToWorld, triangles); break;
        }
    }

    static void AppendBox(BoxCollider box, List<Vector3> triangles)
    {
        var m = box.Entity.LocalToWorld;
        var h = box.Size * 0.5f;
        Span<Vector3> c = stackalloc Vector3[8];
        for (int i = 0; i < 8; i++)
        {
            // The bits of i choose the side: 1 for +x, 2 for +y, 4 for +z, so corner 5 is (+x, -y,
            // +z). The face table relies on this numbering.
            var local = box.Center + new Vector3((i & 1) == 0 ? -h.X : h.X, (i & 2) == 0 ? -h.Y : h.Y, (i & 4) == 0 ? -h.Z : h.Z);
            c[i] = Vector3.Transform(local, m);
        }
        var centre = Vector3.Transform(box.Center, m);
        // Faces as corner quads: -x, +x, -y, +y, -z, +z.
        ReadOnlySpan<int> faces = [0, 2, 6, 4, 1, 3, 7, 5, 0, 1, 5, 4, 2, 3, 7, 6, 0, 1, 3, 2, 4, 5, 7, 6];
        for (int f = 0; f < 24; f += 4)
        {
            AddOutward(c[faces[f]], c[faces[f + 1]], c[faces[f + 2]], centre, triangles);
            AddOutward(c[faces[f]], c[faces[f + 2]], c[faces[f + 3]], centre, triangles);
        }
    }

    /// <summary>A sphere, or a capsule when the half axis is not zero: the two half shells pushed apart along it.</summary>
    static void AppendRound(Vector3 centre, Vector3 halfAxis, float radius, List<Vector3> triangles)
    {
        var up = halfAxis.LengthSquared() > 1e-12f ? Vector3.Normalize(halfAxis) : Vectors.Up;
        // The cross product with world up vanishes for an upright axis, so a fixed side is used
        // there.
        var side = MathF.Abs(up.Y) < 0.9f ? Vector3.Normalize(Vector3.Cross(up, Vectors.Up)) : Vectors.Right;
        var other = Vector3.Cross(up, side);
        Vector3 Point(int ring, int seg)
        {
            float lat = MathF.PI * ring / Rings - MathF.PI / 2f;
            float lon = 2f * MathF.PI * seg / Segments;
            var dir = up * MathF.Sin(lat) + (side * MathF.Cos(lon) + other * MathF.Sin(lon)) * MathF.Cos(lat);
            // Rings 0 to 3 shift to one end, 5 to 8 to the other, and the equator, ring 4, stays
            // in the middle; a capsule's long wall thus spans rings 3 to 5.
            var cap = ring * 2 < Rings ? -halfAxis : ring * 2 > Rings ? halfAxis : Vector3.Zero;
            return centre + cap + dir * radius;
        }
        for (int ring = 0; ring < Rings; ring++)
        {
            for (int seg = 0; seg < Segments; seg++)
            {
                var a = Point(ring, seg);
                var b = Point(ring, seg + 1);
                var c = Point(ring + 1, seg + 1);
                var d = Point(ring + 1, seg);
                // At a pole two corners of the quad coincide, so one of its triangles has no area
                // and AddOutward drops it.
                AddOutward(a, b, c, centre, triangles);
                AddOutward(a, c, d, centre, triangles);
            }
        }
    }

    static void AppendMesh(Mesh mesh, Matrix4x4 m, List<Vector3> triangles)
    {
        var v = mesh.Vertices;
        var t = mesh.Triangles;
        for (int i = 0; i + 2 < t.Length; i += 3)
        {
            triangles.Add(Vector3.Transform(v[t[i]], m));
            triangles.Add(Vector3.Transform(v[t[i + 1]], m));
            triangles.Add(Vector3.Transform(v[t[i + 2]], m));
        }
    }

    /// <summary>
    /// Works only for convex shapes around the centre: a normal pointing towards it gives a
    /// negative dot product, and swapping b and c turns the triangle over. Corners are already in
    /// world space, so mirrored scales are covered too.
    /// </summary>
    static void AddOutward(Vector3 a, Vector3 b, Vector3 c, Vector3 centre, List<Vector3> triangles)
    {
        var n = Vector3.Cross(b - a, c - a);
        if (n.LengthSquared() < 1e-14f) return;
        bool outward = Vector3.Dot(n, (a + b + c) / 3f - centre) >= 0f;
        triangles.Add(a);
        triangles.Add(outward ? b : c);
        triangles.Add(outward ? c : b);
    }
}

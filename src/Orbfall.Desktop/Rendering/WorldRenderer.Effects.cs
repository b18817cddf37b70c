using Raylib_cs;
using Material = Orbfall.Engine.Material;
using Mesh = Orbfall.Engine.Mesh;

namespace Orbfall.Desktop.Rendering;

public sealed unsafe partial class WorldRenderer
{
    /// <summary>Darkness at the middle of a blob shadow.</summary>
    const float BlobDarkness = 0.45f;

    /// <summary>Bigger things are scenery, which casts no blob.</summary>
    const float BlobMaxSize = 6f;

    Vector3 eye;

    void DrawEffects(Camera cam)
    {
        eye = cam.Entity.Position;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        DrawLines(cam);
        DrawTrails(cam);
        DrawParticles(cam);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    void DrawBlobShadows()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.SetTexture(dot.Id);
        Rlgl.Begin(DrawMode.Quads);
        foreach (var b in solid.Filled)
        {
            // Only the instances' places are known here: the batch's mesh gives the size.
            var size = b.Mesh.Bounds.Size;
            for (int i = 0; i < b.Count; i++)
            {
                ref var m = ref b.Transforms[i];
                var scale = new Vector3(new Vector3(m.M11, m.M21, m.M31).Length(), new Vector3(m.M12, m.M22, m.M32).Length(), new Vector3(m.M13, m.M23, m.M33).Length());
                var s = size * scale;
                if (s.X > BlobMaxSize || s.Z > BlobMaxSize || s.Y > BlobMaxSize) continue;
                var centre = Vector3.Transform(b.Mesh.Bounds.Center, Matrix4x4.Transpose(m));
                float radius = MathF.Max(s.X, s.Z) * 0.7f;
                var at = new Vector3(centre.X, centre.Y - s.Y * 0.5f + 0.03f, centre.Z);
                Quad(at, Vectors.Right * radius, Vectors.Forward * radius, new Engine.Color(0, 0, 0, BlobDarkness));
            }
        }
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.EnableDepthMask();
        DrawCalls++;
    }

    void DrawLines(Camera cam)
    {
        var lines = GraphicsWorld.Lines;
        for (int i = 0; i < lines.Count; i++)
        {
            var l = lines[i];
            int n = l.PositionCount;
            if (n < 2 || !cam.DrawsLayer(l.Entity.Layer)) continue;
            BeginEffect(l.SharedMaterial);
            int segments = l.Loop ? n : n - 1;
            for (int k = 0; k < segments; k++)
            {
                int k2 = (k + 1) % n;
                float t0 = (float)k / segments, t1 = (float)(k + 1) / segments;
                var a = l.GetWorldPosition(k);
                var b = l.GetWorldPosition(k2);
                Segment(a, b, l.WidthAt(t0), l.WidthAt(t1), Tint(l.ColorAt(t0), l.SharedMaterial), Tint(l.ColorAt(t1), l.SharedMaterial));
            }
            Rlgl.End();
        }
    }

    void DrawTrails(Camera cam)
    {
        var trails = GraphicsWorld.Trails;
        for (int i = 0; i < trails.Count; i++)
        {
            var t = trails[i];
            int n = t.PointCount;
            if (n < 1 || !cam.DrawsLayer(t.Entity.Layer)) continue;
            BeginEffect(t.SharedMaterial);
            // The newest point joins the entity where it is now, so the trail does not lag behind its head.
            var head = t.Entity.Position;
            float headWidth = t.WidthAt(0f);
            var headColor = Tint(t.ColorAt(0f), t.SharedMaterial);
            for (int k = 0; k < n; k++)
            {
                float age = t.AgeOf(k);
                var p = t.GetPoint(k);
                var c = Tint(t.ColorAt(age), t.SharedMaterial);
                float w = t.WidthAt(age);
                if (Vector3.DistanceSquared(head, p) > 1e-8f) Segment(head, p, headWidth, w, headColor, c);
                head = p;
                headWidth = w;
                headColor = c;
            }
            Rlgl.End();
        }
    }

    void DrawParticles(Camera cam)
    {
        var sources = GraphicsWorld.Particles;
        var e = cam.Entity;
        var right = e.Right;
        var up = e.Up;
        for (int i = 0; i < sources.Count; i++)
        {
            var s = sources[i];
            int n = s.Count;
            if (n == 0 || !cam.DrawsLayer(s.Layer)) continue;
            BeginEffect(s.Material, dot.Id);
            var pos = s.Positions;
            var size = s.Sizes;
            var color = s.Colors;
            var turn = s.Rotations;
            for (int k = 0; k < n; k++)
            {
                float half = size[k] * 0.5f;
                Vector3 a, b;
                switch (s.DrawMode)
                {
                    case ParticleDrawMode.Horizontal:
                        a = Vectors.Right;
                        b = Vectors.Forward;
                        break;
                    case ParticleDrawMode.Vertical:
                        b = Vectors.Up;
                        a = Vectors.Normalized(Vector3.Cross(Vectors.Up, pos[k] - eye));
                        break;
                    default:
                        a = right;
                        b = up;
                        break;
                }
                if (turn[k] != 0f)
                {
                    float rad = turn[k] * Maths.Deg2Rad, cos = MathF.Cos(rad), sin = MathF.Sin(rad);
                    (a, b) = (a * cos + b * sin, b * cos - a * sin);
                }
                Quad(pos[k], a * half, b * half, Tint(color[k], s.Material));
            }
            Rlgl.End();
        }
    }

    void BeginEffect(Material? m, uint texture = 0)
    {
        var mode = m?.Shading == Shading.Additive ? BlendMode.Additive : BlendMode.Alpha;
        uint tex = m?.MainTexture is { } t ? textures.Get(t).Id : texture;
        Rlgl.SetBlendMode(mode);
        Rlgl.SetTexture(tex == 0 ? Rlgl.GetTextureIdDefault() : tex);
        Rlgl.Begin(DrawMode.Quads);
        DrawCalls++;
    }

    static Engine.Color Tint(Engine.Color c, Material? m) => m is null ? c : c * m.Color;

    /// <summary>A ribbon piece between two points, turned to face the eye.</summary>
    void Segment(Vector3 a, Vector3 b, float wa, float wb, Engine.Color ca, Engine.Color cb)
    {
        var along = b - a;
        var side = Vector3.Cross(along, eye - (a + b) * 0.5f);
        float len = side.Length();
        if (len < 1e-6f) return;
        side /= len;
        Rlgl.CheckRenderBatchLimit(4);
        Vertex(a - side * (wa * 0.5f), 0, 0, ca);
        Vertex(a + side * (wa * 0.5f), 0, 1, ca);
        Vertex(b + side * (wb * 0.5f), 1, 1, cb);
        Vertex(b - side * (wb * 0.5f), 1, 0, cb);
    }

    static void Quad(Vector3 centre, Vector3 halfA, Vector3 halfB, Engine.Color c)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Vertex(centre - halfA - halfB, 0, 0, c);
        Vertex(centre - halfA + halfB, 0, 1, c);
        Vertex(centre + halfA + halfB, 1, 1, c);
        Vertex(centre + halfA - halfB, 1, 0, c);
    }

    static void Vertex(Vector3 p, float u, float v, Engine.Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        Rlgl.Color4ub(r, g, b, a);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}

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

    /// <summary>How far below an object a blob looks for the ground, in metres.</summary>
    const float BlobReach = 30f;

    /// <summary>What a blob can lie on: the world's layers (plain, stone and snow ground), never actors or hit zones.</summary>
    static readonly int GroundLayers = LayerMask.Of(0, 8, 9, 10);

    /// <summary>Added light is pushed past white so that sparks and tracers glow like glowing paint.</summary>
    const float AddedBoost = 1.4f;

    readonly Dictionary<Entity, int> blobIndex = [];
    Bounds[] blobs = new Bounds[64];
    int blobCount;
    int[] drawOrder = new int[64];
    float[] drawDepth = new float[64];
    int[] sourceOrder = new int[16];
    float[] sourceDepth = new float[16];
    Vector3 eye;
    Vector3 effectLight;
    float lastAdded = -1f;
    Vector3 lastTint;

    void DrawEffects(Camera cam, Light? sun)
    {
        eye = cam.Entity.Position;
        // Smoke is lit by the sky and half the sun, so it sits in the scene's light instead of glowing.
        var sky = RenderSettings.AmbientSky;
        effectLight = Rgb(sky) * 0.8f + (sun is null ? Vector3.Zero : Rgb(sun.Color) * (sun.Intensity * 0.35f));
        Rlgl.DrawRenderBatchActive();
        SetToneAndFog(effect, cam);
        lastAdded = -1f;
        Raylib.BeginShaderMode(effect.Shader);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        DrawLines(cam);
        DrawTrails(cam);
        DrawParticles(cam);
        Rlgl.DrawRenderBatchActive();
        Raylib.EndShaderMode();
        Rlgl.SetTexture(0);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Gathers one blob per small object that casts shadows: the bounds of all its parts together.</summary>
    void CollectBlob(MeshRenderer r)
    {
        var b = r.WorldBounds;
        var size = b.Size;
        if (!r.CastShadows || size.X > BlobMaxSize || size.Y > BlobMaxSize || size.Z > BlobMaxSize) return;
        var root = r.Entity.Root;
        if (blobIndex.TryGetValue(root, out int at))
        {
            blobs[at].Encapsulate(b);
            return;
        }
        if (blobCount == blobs.Length) Array.Resize(ref blobs, blobCount * 2);
        blobIndex[root] = blobCount;
        blobs[blobCount++] = b;
    }

    void ClearBlobs()
    {
        blobIndex.Clear();
        blobCount = 0;
    }

    void DrawBlobShadows()
    {
        Rlgl.DrawRenderBatchActive();
        // The quads are written in the engine's handedness, so their winding would have them culled.
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.SetTexture(dot.Id);
        Rlgl.Begin(DrawMode.Quads);
        for (int i = 0; i < blobCount; i++)
        {
            ref var b = ref blobs[i];
            var size = b.Size;
            if (size.X > BlobMaxSize || size.Z > BlobMaxSize) continue;
            var c = b.Center;
            float bottom = b.Min.Y;
            // The blob lies where the ground is below the object; a ray from its middle skips its own collider.
            float ground = Physics.Raycast(c, -Vectors.Up, out var hit, BlobReach, GroundLayers, hitTriggers: false) ? hit.Point.Y : bottom;
            float height = MathF.Max(0f, bottom - ground);
            // An oval the shape of the object's footprint, never thinner than half its width.
            float rx = MathF.Max(size.X, size.Z * 0.5f) * 0.6f, rz = MathF.Max(size.Z, size.X * 0.5f) * 0.6f;
            float radius = MathF.Max(rx, rz);
            // Higher objects throw a wider, fainter blob, gone at a few body sizes up.
            float fade = Maths.Clamp01(1f - height / (radius * 6f + 1f));
            if (fade <= 0f) continue;
            float spread = 1f + (1f - fade) * 0.8f;
            var at = new Vector3(c.X, ground + 0.03f, c.Z);
            Quad(at, Vectors.Right * (rx * spread), Vectors.Forward * (rz * spread), new Engine.Color(0, 0, 0, BlobDarkness * fade));
        }
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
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
        // Sources back to front by their middle, then each blended source's particles back to front.
        int count = 0;
        for (int i = 0; i < sources.Count; i++)
        {
            var s = sources[i];
            if (s.Count == 0 || !cam.DrawsLayer(s.Layer)) continue;
            if (count == sourceOrder.Length) Grow(ref sourceOrder, ref sourceDepth, count + 1);
            sourceOrder[count] = i;
            sourceDepth[count++] = -Vector3.DistanceSquared(Middle(s), eye);
        }
        if (count > 1) Array.Sort(sourceDepth, sourceOrder, 0, count);
        for (int i = 0; i < count; i++) DrawSource(cam, sources[sourceOrder[i]]);
    }

    void DrawSource(Camera cam, IParticleDrawable s)
    {
        int n = s.Count;
        var pos = s.Positions;
        bool added = s.Material?.Shading == Shading.Additive;
        if (n > drawOrder.Length) Grow(ref drawOrder, ref drawDepth, n);
        for (int k = 0; k < n; k++)
        {
            drawOrder[k] = k;
            drawDepth[k] = added ? 0f : -Vector3.DistanceSquared(pos[k], eye);
        }
        // Added light looks the same in any order, so only blended particles pay for the sort.
        if (!added && n > 1) Array.Sort(drawDepth, drawOrder, 0, n);
        BeginEffect(s.Material, dot.Id);
        var e = cam.Entity;
        var right = e.Right;
        var up = e.Up;
        var size = s.Sizes;
        var color = s.Colors;
        var turn = s.Rotations;
        for (int i = 0; i < n; i++)
        {
            int k = drawOrder[i];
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

    static Vector3 Middle(IParticleDrawable s)
    {
        var sum = Vector3.Zero;
        var pos = s.Positions;
        for (int k = 0; k < s.Count; k++) sum += pos[k];
        return sum / s.Count;
    }

    static void Grow(ref int[] order, ref float[] depth, int n)
    {
        int size = Math.Max(n, order.Length * 2);
        order = new int[size];
        depth = new float[size];
    }

    void BeginEffect(Material? m, uint texture = 0)
    {
        var shading = m?.Shading ?? Shading.Unlit;
        float added = shading == Shading.Additive ? 1f : 0f;
        var tint = shading switch
        {
            Shading.Additive => new Vector3(AddedBoost),
            Shading.Lit or Shading.Transparent => effectLight,
            _ => Vector3.One,
        };
        if (added != lastAdded || tint != lastTint)
        {
            // Uniforms hold for the whole pending batch, so what is queued is drawn before they change.
            Rlgl.DrawRenderBatchActive();
            effect.Set("added", added);
            effect.Set("tint", tint);
            lastAdded = added;
            lastTint = tint;
        }
        uint tex = m?.MainTexture is { } t ? textures.Get(t).Id : texture;
        Rlgl.SetBlendMode(added > 0f ? BlendMode.Additive : BlendMode.Alpha);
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

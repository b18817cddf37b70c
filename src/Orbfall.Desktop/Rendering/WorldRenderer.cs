using Orbfall.Desktop.Host;
using Raylib_cs;
using Material = Orbfall.Engine.Material;
using Mesh = Orbfall.Engine.Mesh;
using RMaterial = Raylib_cs.Material;
using RTexture = Raylib_cs.Texture2D;

namespace Orbfall.Desktop.Rendering;

/// <summary>
/// Draws what <see cref="GraphicsWorld"/> holds for every enabled camera, in rising depth: the sky, solid surfaces
/// culled by the camera's view and drawn in instanced batches, the sun's shadow, then glass, lines, trails and
/// particles. The quality level picks the render scale, the kind of shadow and smoothing.
/// </summary>
public sealed unsafe partial class WorldRenderer : IHostLayer
{
    /// <summary>Share of the window's pixels drawn at the lowest quality.</summary>
    const float LowScale = 0.6f;

    const int MaxPointLights = 8;

    readonly ShaderProgram shadedSurface;
    readonly ShaderProgram plainSurface;
    /// <summary>The surface program of the camera being drawn: <see cref="shadedSurface"/> when the sun's map is on.</summary>
    ShaderProgram surface;
    readonly ShaderProgram depth;
    readonly ShaderProgram sky;
    readonly ShaderProgram effect;
    readonly Bloom bloom;
    RMaterial surfaceMaterial;
    RMaterial depthMaterial;
    readonly MeshCache meshes = new();
    readonly MeshLods lods = new();
    readonly TextureCache textures = new();
    readonly BatchSet solid = new();
    readonly BatchSet casters = new();
    readonly List<(float Distance, MeshRenderer Renderer)> glass = [];
    readonly List<Camera> cameras = [];
    readonly Vector4[] pointPositions = new Vector4[MaxPointLights];
    readonly Vector4[] pointColors = new Vector4[MaxPointLights];
    readonly RTexture dot;
    readonly RTexture white;
    ShadowMap? shadow;
    RenderTexture2D scaled;
    int frame;

    /// <summary>View and projection of the pass being drawn, clip depth 0..1, for culling the tiles of large meshes.</summary>
    Matrix4x4 cullViewProjection;

    public WorldRenderer()
    {
        shadedSurface = new ShaderProgram("shadowed surface", Shaders.SurfaceVertex(sunShadow: true), Shaders.SurfaceFragment(sunShadow: true));
        plainSurface = new ShaderProgram("surface", Shaders.SurfaceVertex(sunShadow: false), Shaders.SurfaceFragment(sunShadow: false));
        surface = plainSurface;
        depth = new ShaderProgram("shadow depth", Shaders.DepthVertex, Shaders.DepthFragment);
        sky = new ShaderProgram("sky", Shaders.SkyVertex, Shaders.SkyFragment);
        effect = new ShaderProgram("effect", Shaders.EffectVertex, Shaders.EffectFragment);
        bloom = new Bloom();
        shadedSurface.SetSampler(ShaderLocationIndex.MapOcclusion, "shadowMap");
        surfaceMaterial = Raylib.LoadMaterialDefault();
        surfaceMaterial.Shader = surface.Shader;
        depthMaterial = Raylib.LoadMaterialDefault();
        depthMaterial.Shader = depth.Shader;
        dot = SoftDot();
        white = TextureCache.Upload(1, 1, [255, 255, 255, 255], repeat: true, filtered: false);
    }

    /// <summary>Draw calls issued for the last frame, the instanced ones counted once each.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Meshes held on the graphics card.</summary>
    public int UploadedMeshes => meshes.Count;

    /// <summary>Vertices passed through the vertex stage for the last frame, each instance counted.</summary>
    public long Vertices { get; private set; }

    public void Draw()
    {
        DrawCalls = 0;
        Vertices = 0;
        SortCameras();
        float scale = Quality.Level == 0 ? LowScale : 1f;
        int screenW = Raylib.GetScreenWidth(), screenH = Raylib.GetScreenHeight();
        int w = Math.Max(1, (int)(screenW * scale)), h = Math.Max(1, (int)(screenH * scale));
        bool offscreen = scale < 1f;
        if (offscreen)
        {
            EnsureScaledTarget(w, h);
            Raylib.BeginTextureMode(scaled);
        }
        for (int i = 0; i < cameras.Count; i++) DrawCamera(cameras[i], i == 0, w, h, scale);
        if (offscreen)
        {
            Raylib.EndTextureMode();
            // Render textures are stored bottom row first: a negative height shows them upright.
            var src = new Rectangle(0, 0, w, -h);
            // The picture covers the window: copied without blending, the window's pixels are neither read nor
            // darkened where glass left the picture's alpha below one.
            Rlgl.DrawRenderBatchActive();
            Rlgl.DisableColorBlend();
            Raylib.DrawTexturePro(scaled.Texture, src, new Rectangle(0, 0, screenW, screenH), Vector2.Zero, 0f, Raylib_cs.Color.White);
            Rlgl.DrawRenderBatchActive();
            Rlgl.EnableColorBlend();
        }
        if (Quality.Level >= 3 && cameras.Count > 0) DrawCalls += bloom.Apply(screenW, screenH);
    }

    public void AfterFrame()
    {
        frame++;
        meshes.EndFrame();
        lods.EndFrame();
        if (frame % 120 != 0) return;
        solid.Sweep(frame);
        casters.Sweep(frame);
    }

    void SortCameras()
    {
        cameras.Clear();
        var all = GraphicsWorld.Cameras;
        for (int i = 0; i < all.Count; i++)
        {
            var c = all[i];
            int at = cameras.Count;
            // Insertion keeps cameras of equal depth in the order they were enabled.
            while (at > 0 && cameras[at - 1].Depth > c.Depth) at--;
            cameras.Insert(at, c);
        }
    }

    void DrawCamera(Camera cam, bool first, int targetW, int targetH, float scale)
    {
        var r = cam.PixelRect;
        int x = (int)(r.X * scale), y = (int)(r.Y * scale);
        int w = Math.Max(1, (int)(r.Z * scale)), h = Math.Max(1, (int)(r.W * scale));
        var view = cam.ViewMatrix;
        var projection = GlSpace.Projection(cam);
        var sun = GraphicsWorld.Sun;
        bool shadows = Quality.Level >= 2 && sun is not null && sun.Shadows && sun.Intensity > 0f;

        CollectSurfaces(cam, view, h);
        if (shadows) DrawShadowMap(cam, sun!);

        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(0, 0, targetW, targetH);
        Clear(cam, first, x, y, w, h, targetH);

        Raylib.BeginMode3D(new Camera3D { Position = Vector3.Zero, Target = Vectors.Forward, Up = Vectors.Up, FovY = 60f, Projection = CameraProjection.Perspective });
        Rlgl.Viewport(x, y, w, h);
        Rlgl.SetMatrixProjection(GlSpace.ToGl(projection));
        Rlgl.SetMatrixModelView(GlSpace.ToGl(view));
        SetSceneUniforms(cam, sun, shadows);
        cullViewProjection = cam.ViewProjection;
        DrawSolid();
        if (cam.DrawSky) DrawSky(cam, sun, x, y, w, h);
        if (Quality.Level < 2) DrawBlobShadows();
        DrawGlass();
        DrawEffects(cam, sun);
        Raylib.EndMode3D();
        Rlgl.Viewport(0, 0, targetW, targetH);
    }

    static void Clear(Camera cam, bool first, int x, int y, int w, int h, int targetH)
    {
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        var c = cam.ClearColor;
        Rlgl.ClearColor((byte)(Maths.Clamp01(c.R) * 255), (byte)(Maths.Clamp01(c.G) * 255), (byte)(Maths.Clamp01(c.B) * 255), 255);
        // A camera drawn over another keeps the picture below and clears depth alone, unless it covers only part of it.
        bool keepColor = !first && cam.Viewport == new Vector4(0, 0, 1, 1) && !cam.DrawSky;
        if (keepColor) Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        if (keepColor) Rlgl.ColorMask(true, true, true, true);
        Rlgl.DisableScissorTest();
        _ = targetH;
    }

    /// <summary>
    /// Fills what the solid surfaces left uncovered with the sky: drawn after them on the far plane under the depth
    /// test, so only the sky's own pixels pay for its shading.
    /// </summary>
    void DrawSky(Camera cam, Light? sun, int x, int y, int w, int h)
    {
        float tan = MathF.Tan(cam.FieldOfView * 0.5f * Maths.Deg2Rad);
        var e = cam.Entity;
        sky.Set("rect", new Vector4(x, y, w, h));
        sky.Set("camRight", e.Right * tan * cam.Aspect);
        sky.Set("camUp", e.Up * tan);
        sky.Set("camForward", e.Forward);
        sky.Set("skyTop", RenderSettings.SkyTop);
        sky.Set("skyHorizon", RenderSettings.SkyHorizon);
        sky.Set("skyBottom", RenderSettings.SkyBottom);
        sky.Set("sunDir", sun?.Direction ?? -Vectors.Up);
        sky.Set("sunColor", sun is null ? Vector3.Zero : Rgb(sun.Color) * MathF.Min(sun.Intensity, 1.5f));
        Rlgl.DrawRenderBatchActive();
        Raylib.BeginShaderMode(sky.Shader);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        // Corners in the viewport's own -1..1 space: the sky's program places them without the camera's matrices.
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Rlgl.TexCoord2f(0f, 0f);
        Rlgl.Vertex3f(-1f, -1f, 0f);
        Rlgl.Vertex3f(1f, -1f, 0f);
        Rlgl.Vertex3f(1f, 1f, 0f);
        Rlgl.Vertex3f(-1f, 1f, 0f);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Raylib.EndShaderMode();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        DrawCalls++;
    }

    void SetSceneUniforms(Camera cam, Light? sun, bool shadows)
    {
        surface = shadows ? shadedSurface : plainSurface;
        surfaceMaterial.Shader = surface.Shader;
        surface.Set("sunDir", sun?.Direction ?? -Vectors.Up);
        surface.Set("sunColor", sun is null ? Vector3.Zero : Rgb(sun.Color) * sun.Intensity);
        surface.Set("ambientSky", RenderSettings.AmbientSky);
        surface.Set("ambientGround", RenderSettings.AmbientGround);
        SetToneAndFog(surface, cam);
        surface.Set("shadowOn", shadows ? 1f : 0f);
        surface.Set("shadowTexel", 1f / ShadowMap.Size);
        surfaceMaterial.Maps[(int)MaterialMapIndex.Occlusion].Texture = shadows ? shadow!.Texture : TextureCache.White;
        if (shadows) surface.SetMatrix("lightVP", shadow!.ViewProjection);
        SetPointLights(cam.Entity.Position);
    }

    static void SetToneAndFog(ShaderProgram program, Camera cam)
    {
        program.Set("viewPos", cam.Entity.Position);
        var fog = RenderSettings.FogColor;
        program.Set("fogColor", new Vector4(fog.R, fog.G, fog.B, RenderSettings.Fog ? 1f : 0f));
        program.Set("fog", new Vector3(RenderSettings.FogStart, RenderSettings.FogEnd, RenderSettings.FogDensity));
        program.Set("exposure", RenderSettings.Exposure);
    }

    void SetPointLights(Vector3 eye)
    {
        int n = 0;
        var lights = GraphicsWorld.Lights;
        for (int i = 0; i < lights.Count; i++)
        {
            var l = lights[i];
            if (l.Kind != LightKind.Point || l.Intensity <= 0f) continue;
            var p = l.Entity.Position;
            var entry = new Vector4(p, MathF.Max(l.Range, 0.01f));
            var color = new Vector4(Rgb(l.Color) * l.Intensity, 0f);
            if (n < MaxPointLights)
            {
                pointPositions[n] = entry;
                pointColors[n++] = color;
                continue;
            }
            // Past the limit, a nearer light takes the place of the farthest one kept.
            int far = 0;
            for (int k = 1; k < n; k++)
                if (DistanceTo(pointPositions[k], eye) > DistanceTo(pointPositions[far], eye)) far = k;
            if (DistanceTo(entry, eye) < DistanceTo(pointPositions[far], eye))
            {
                pointPositions[far] = entry;
                pointColors[far] = color;
            }
        }
        surface.Set("pointCount", n);
        if (n == 0) return;
        surface.Set("pointPos", pointPositions.AsSpan(0, n));
        surface.Set("pointColor", pointColors.AsSpan(0, n));
    }

    static float DistanceTo(Vector4 light, Vector3 eye) => Vector3.DistanceSquared(new Vector3(light.X, light.Y, light.Z), eye);

    static Vector3 Rgb(Engine.Color c) => new(c.R, c.G, c.B);

    void EnsureScaledTarget(int w, int h)
    {
        if (scaled.Id != 0 && scaled.Texture.Width == w && scaled.Texture.Height == h) return;
        if (scaled.Id != 0) Raylib.UnloadRenderTexture(scaled);
        scaled = Raylib.LoadRenderTexture(w, h);
        Raylib.SetTextureFilter(scaled.Texture, TextureFilter.Bilinear);
    }

    static RTexture SoftDot()
    {
        const int size = 64;
        var px = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float dx = (x + 0.5f) / size * 2f - 1f, dy = (y + 0.5f) / size * 2f - 1f;
                float a = Maths.Clamp01(1f - MathF.Sqrt(dx * dx + dy * dy));
                int i = (y * size + x) * 4;
                px[i] = px[i + 1] = px[i + 2] = 255;
                px[i + 3] = (byte)(a * a * (3f - 2f * a) * 255f);
            }
        return TextureCache.Upload(size, size, px, repeat: false, filtered: true);
    }

    public void Dispose()
    {
        shadow?.Dispose();
        if (scaled.Id != 0) Raylib.UnloadRenderTexture(scaled);
        Raylib.UnloadTexture(dot);
        Raylib.UnloadTexture(white);
        meshes.Dispose();
        textures.Dispose();
        // The materials' shaders belong to the programs below, so only the map arrays are freed here.
        Raylib.MemFree(surfaceMaterial.Maps);
        Raylib.MemFree(depthMaterial.Maps);
        shadedSurface.Dispose();
        plainSurface.Dispose();
        depth.Dispose();
        sky.Dispose();
        effect.Dispose();
        bloom.Dispose();
    }
}

using Raylib_cs;
using RTexture = Raylib_cs.Texture2D;

namespace Orbfall.Desktop.Rendering;

/// <summary>
/// The sun's depth picture: a square box of the world around the camera, seen along the sun, that lit surfaces
/// compare themselves against to know whether they are in shadow.
/// </summary>
sealed class ShadowMap : IDisposable
{
    public const int Size = 2048;

    /// <summary>Metres across the box the map covers.</summary>
    public const float Span = 90f;

    const float Depth = 220f;

    readonly uint framebuffer;

    public ShadowMap()
    {
        framebuffer = Rlgl.LoadFramebuffer();
        Texture = new RTexture { Id = Rlgl.LoadTextureDepth(Size, Size, false), Width = Size, Height = Size, Mipmaps = 1, Format = (PixelFormat)19 };
        Rlgl.FramebufferAttach(framebuffer, Texture.Id, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(framebuffer)) throw new InvalidOperationException("The shadow map's framebuffer is incomplete on this graphics driver; lower the quality below 2.");
    }

    public RTexture Texture { get; }

    /// <summary>World to the map's clip space, row-vector form.</summary>
    public Matrix4x4 ViewProjection { get; private set; }

    public Matrix4x4 View { get; private set; }

    public Matrix4x4 Projection { get; private set; }

    /// <summary>Centres the box ahead of the camera, snapped to whole texels so edges do not crawl as it moves.</summary>
    public void Aim(Vector3 focus, Vector3 sunDirection)
    {
        var dir = Vectors.Normalized(sunDirection);
        var up = MathF.Abs(dir.Y) > 0.99f ? Vectors.Forward : Vectors.Up;
        var view = Matrix4x4.CreateLookAtLeftHanded(Vector3.Zero, dir, up);
        var f = Vector3.Transform(focus, view);
        float texel = Span / Size;
        f.X = MathF.Floor(f.X / texel) * texel;
        f.Y = MathF.Floor(f.Y / texel) * texel;
        view *= Matrix4x4.CreateTranslation(-f.X, -f.Y, -f.Z + Depth * 0.5f);
        View = view;
        Projection = GlSpace.Orthographic(Span, Span, 0f, Depth);
        ViewProjection = View * Projection;
    }

    public void Begin()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.ClearScreenBuffers();
    }

    public static void End() => Rlgl.DisableFramebuffer();

    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        Rlgl.UnloadTexture(Texture.Id);
    }
}

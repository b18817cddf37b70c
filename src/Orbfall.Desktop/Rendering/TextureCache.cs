/*
 * Keeps one graphics-card copy per engine texture, keyed by the texture object and paired with the
 * version it was uploaded from. Get returns the stored copy while versions match and otherwise
 * uploads through Upload, whose result belongs to the caller when called directly; Dispose frees
 * just what Get stored.
 */
using Raylib_cs;
using RTexture = Raylib_cs.Texture2D;

namespace Orbfall.Desktop.Rendering;

/// <summary>The engine's textures on the graphics card, re-uploaded when a texture's version moves on.</summary>
sealed unsafe class TextureCache : IDisposable
{
    readonly Dictionary<Texture, (int Version, RTexture Gpu)> entries = [];

    /// <summary>The uploaded texture, or the library's white one for none.</summary>
    public RTexture Get(Texture? texture)
    {
        if (texture is null) return White;
        if (entries.TryGetValue(texture, out var e) && e.Version == texture.Version) return e.Gpu;
        // A texture not seen before leaves e at its default with id 0, so only an outdated copy is
        // unloaded here.
        if (e.Gpu.Id != 0) Raylib.UnloadTexture(e.Gpu);
        var gpu = Upload(texture.Width, texture.Height, texture.Pixels, texture.Repeat, texture.Filtered);
        entries[texture] = (texture.Version, gpu);
        return gpu;
    }

    public static RTexture White => new() { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    /// <summary>Uploads RGBA bytes, top row first.</summary>
    public static RTexture Upload(int width, int height, byte[] rgba, bool repeat, bool filtered)
    {
        // Pinning stops the garbage collector from moving the array while native code reads it.
        fixed (byte* p = rgba)
        {
            var image = new Raylib_cs.Image { Data = p, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var gpu = Raylib.LoadTextureFromImage(image);
            if (filtered)
            {
                // Trilinear filtering blends between mipmap levels, so they must exist first; ref
                // lets the call update gpu's level count.
                Raylib.GenTextureMipmaps(ref gpu);
                Raylib.SetTextureFilter(gpu, TextureFilter.Trilinear);
            }
            else Raylib.SetTextureFilter(gpu, TextureFilter.Point);
            Raylib.SetTextureWrap(gpu, repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
            return gpu;
        }
    }

    public void Dispose()
    {
        foreach (var (_, gpu) in entries.Values) Raylib.UnloadTexture(gpu);
        entries.Clear();
    }
}

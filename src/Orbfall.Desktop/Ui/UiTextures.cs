/*
 * Keeps one graphics card copy of each interface texture, keyed by the Texture object and checked
 * by its version, so Get uploads pixels on first use or after a version change and Dispose
 * releases the copies.
 */
using Raylib_cs;
using RTexture = Raylib_cs.Texture2D;

namespace Orbfall.Desktop.Ui;

/// <summary>The interface's textures on the graphics card, uploaded again when a texture's version moves on.</summary>
sealed unsafe class UiTextures : IDisposable
{
    readonly Dictionary<Texture, (int Version, RTexture Gpu)> entries = [];

    public RTexture Get(Texture texture)
    {
        if (entries.TryGetValue(texture, out var e) && e.Version == texture.Version) return e.Gpu;
        // On a miss e is default, so a texture seen for the first time has Id 0 and nothing is
        // unloaded; only an outdated copy is released.
        if (e.Gpu.Id != 0) Raylib.UnloadTexture(e.Gpu);
        fixed (byte* p = texture.Pixels)
        {
            var image = new Raylib_cs.Image { Data = p, Width = texture.Width, Height = texture.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var gpu = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(gpu, texture.Filtered ? TextureFilter.Bilinear : TextureFilter.Point);
            Raylib.SetTextureWrap(gpu, texture.Repeat ? TextureWrap.Repeat : TextureWrap.Clamp);
            entries[texture] = (texture.Version, gpu);
            return gpu;
        }
    }

    public void Dispose()
    {
        foreach (var (_, gpu) in entries.Values) Raylib.UnloadTexture(gpu);
        entries.Clear();
    }
}

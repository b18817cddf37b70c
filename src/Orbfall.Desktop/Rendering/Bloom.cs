using System.Runtime.InteropServices;
using Raylib_cs;

namespace Orbfall.Desktop.Rendering;

/// <summary>
/// The top quality's glow: the finished world picture is copied out of the (smoothed) window, its bright parts are
/// kept at a quarter of the size, blurred there and added back over the picture. Everything heavy runs on the small
/// picture, so it stays cheap where the graphics card is emulated.
/// </summary>
sealed partial class Bloom : IDisposable
{
    /// <summary>The glow is worked at this fraction of the window's width and height.</summary>
    const int Shrink = 4;

    /// <summary>Brightness, 0..1 after tone mapping, where pixels start to glow.</summary>
    const float Threshold = 0.86f;

    /// <summary>How strongly the blurred glow is added back.</summary>
    const float Strength = 0.8f;

    const int ColorBufferBit = 0x4000;
    const uint ReadFramebuffer = 0x8CA8;
    const uint DrawFramebuffer = 0x8CA9;
    const uint Framebuffer = 0x8D40;

    readonly ShaderProgram bright = new("glow threshold", Shaders.EffectVertex, Shaders.BrightFragment);
    readonly ShaderProgram blur = new("glow blur", Shaders.EffectVertex, Shaders.BlurFragment);
    RenderTexture2D copy;
    RenderTexture2D small;
    RenderTexture2D smallOther;

    /// <summary>Adds the glow of what the window shows now over it, inside the given picture size.</summary>
    public int Apply(int width, int height)
    {
        Ensure(width, height);
        Rlgl.DrawRenderBatchActive();
        // A smoothed window is resolved by the copy; a plain one is copied as it is.
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Rlgl.BindFramebuffer(DrawFramebuffer, copy.Id);
        BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBufferBit);
        Rlgl.BindFramebuffer(Framebuffer, 0);

        int w = small.Texture.Width, h = small.Texture.Height;
        bright.Set("texel", new Vector2(1f / width, 1f / height));
        bright.Set("threshold", Threshold);
        Pass(copy, small, bright, w, h);
        for (int i = 0; i < 2; i++)
        {
            blur.Set("step", new Vector2(1f / w, 0f));
            Pass(small, smallOther, blur, w, h);
            blur.Set("step", new Vector2(0f, 1f / h));
            Pass(smallOther, small, blur, w, h);
        }

        Rlgl.Viewport(0, 0, width, height);
        Raylib.BeginBlendMode(BlendMode.Additive);
        var tint = new Raylib_cs.Color(255, 255, 255, (int)(Strength * 255));
        Raylib.DrawTexturePro(small.Texture, new Rectangle(0, 0, w, -h), new Rectangle(0, 0, width, height), Vector2.Zero, 0f, tint);
        Raylib.EndBlendMode();
        return 6;
    }

    // The binding's own declaration of this call lacks its rectangles, so it is declared here as the library has it.
    [LibraryImport("raylib", EntryPoint = "rlBlitFramebuffer")]
    private static partial void BlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth, int dstHeight, int bufferMask);

    static void Pass(RenderTexture2D from, RenderTexture2D to, ShaderProgram program, int w, int h)
    {
        Raylib.BeginTextureMode(to);
        Raylib.BeginShaderMode(program.Shader);
        // Render textures hold their bottom row first: a negative height keeps the picture the right way up.
        var src = new Rectangle(0, 0, from.Texture.Width, -from.Texture.Height);
        Raylib.DrawTexturePro(from.Texture, src, new Rectangle(0, 0, w, h), Vector2.Zero, 0f, Raylib_cs.Color.White);
        Raylib.EndShaderMode();
        Raylib.EndTextureMode();
    }

    void Ensure(int width, int height)
    {
        if (copy.Id != 0 && copy.Texture.Width == width && copy.Texture.Height == height) return;
        Unload();
        copy = Target(width, height);
        small = Target(Math.Max(1, width / Shrink), Math.Max(1, height / Shrink));
        smallOther = Target(small.Texture.Width, small.Texture.Height);
    }

    static RenderTexture2D Target(int w, int h)
    {
        var t = Raylib.LoadRenderTexture(w, h);
        Raylib.SetTextureFilter(t.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(t.Texture, TextureWrap.Clamp);
        return t;
    }

    void Unload()
    {
        if (copy.Id == 0) return;
        Raylib.UnloadRenderTexture(copy);
        Raylib.UnloadRenderTexture(small);
        Raylib.UnloadRenderTexture(smallOther);
        copy = small = smallOther = default;
    }

    public void Dispose()
    {
        Unload();
        bright.Dispose();
        blur.Dispose();
    }
}

using Orbfall.Desktop.Host;
using Orbfall.Desktop.Rendering;
using Raylib_cs;
using Image = Orbfall.Engine.Image;
using RColor = Raylib_cs.Color;
using RTexture = Raylib_cs.Texture2D;

namespace Orbfall.Desktop.Ui;

/// <summary>
/// Draws every shown canvas over the 3D picture and feeds the mouse and keyboard to the interface. Canvas units
/// have y up; the window's pixels have y down, so every rectangle is flipped once here.
/// </summary>
public sealed class UiLayer : IHostLayer
{
    // Held keys repeat, so a held arrow walks the caret.
    static readonly (KeyboardKey Key, UiKeys As)[] EditKeys =
    [
        (KeyboardKey.Enter, UiKeys.Enter), (KeyboardKey.KpEnter, UiKeys.Enter), (KeyboardKey.Backspace, UiKeys.Backspace),
        (KeyboardKey.Escape, UiKeys.Escape), (KeyboardKey.Tab, UiKeys.Tab), (KeyboardKey.Left, UiKeys.Left),
        (KeyboardKey.Right, UiKeys.Right), (KeyboardKey.Up, UiKeys.Up), (KeyboardKey.Down, UiKeys.Down),
        (KeyboardKey.Home, UiKeys.Home), (KeyboardKey.End, UiKeys.End), (KeyboardKey.Delete, UiKeys.Delete),
    ];

    readonly FontSet fonts = new();
    readonly GlyphAtlas atlas;
    readonly List<UiNode> nodes = new(512);
    readonly TextureCache textures = new();
    int height;

    public UiLayer()
    {
        atlas = new GlyphAtlas(fonts);
        Engine.Text.Measurer = new SkiaTextMeasurer(fonts);
    }

    public void BeforeFrame()
    {
        UiScreen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        height = UiScreen.Height;
        var m = Raylib.GetMousePosition();
        // A captured cursor is the look and the trigger: its hidden position must not press the widgets under it.
        UiInput.SetPointer(new Vector2(m.X, height - m.Y), Raylib.IsCursorOnScreen() && !Raylib.IsCursorHidden());
        // Polling the held state loses a press and release inside one frame, so the edges are read instead.
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) UiInput.SetButton(true);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) UiInput.SetButton(false);
        var wheel = Raylib.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero) UiInput.AddWheel(wheel);
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (c < 0x10000) UiInput.Type((char)c);
        foreach (var (key, as_) in EditKeys)
            if (Raylib.IsKeyPressed(key) || Raylib.IsKeyPressedRepeat(key)) UiInput.PressKey(as_);
    }

    public void Draw()
    {
        height = Raylib.GetScreenHeight();
        UiLayout.RunAll();
        // Index loops over the engine's read-only lists: a foreach would box an enumerator every frame.
        var canvases = Canvas.All;
        for (int c = 0; c < canvases.Count; c++)
        {
            var canvas = canvases[c];
            UiTree.Collect(canvas, nodes);
            Rect2? clip = null;
            foreach (var node in nodes)
            {
                if (clip != node.Clip)
                {
                    clip = node.Clip;
                    Scissor(canvas, node.Clip);
                }
                var px = ToPixels(canvas, node.Rect);
                if (node.Graphic is Image image) DrawImage(image, px, Rgba(node.Color), canvas.ScaleFactor);
                else if (node.Graphic is Engine.Text text) DrawText(canvas, text, node.Rect, node.Alpha);
            }
            if (clip is not null) Raylib.EndScissorMode();
        }
    }

    void Scissor(Canvas canvas, Rect2 clip)
    {
        var r = ToPixels(canvas, clip);
        Raylib.BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
    }

    /// <summary>A canvas rectangle in window pixels, y down.</summary>
    Rectangle ToPixels(Canvas canvas, Rect2 r)
    {
        var a = canvas.CanvasToScreen(r.Min);
        var b = canvas.CanvasToScreen(r.Max);
        return new Rectangle(a.X, height - b.Y, b.X - a.X, b.Y - a.Y);
    }

    void DrawImage(Image image, Rectangle px, RColor color, float scale)
    {
        if (color.A == 0) return;
        var sprite = image.Sprite;
        var tex = sprite is null ? default : textures.Get(sprite.Texture);
        var src = sprite is null ? default : new Rectangle(sprite.Pixels.X, sprite.Pixels.Y, sprite.Pixels.Width, sprite.Pixels.Height);
        switch (image.Type)
        {
            case ImageType.Filled when image.FillMethod == FillMethod.Radial360:
                DrawRadial(image, px, color);
                return;
            case ImageType.Filled:
                DrawLinear(image, px, tex, src, color);
                return;
            case ImageType.Sliced when sprite is { HasBorder: true }:
                DrawSliced(sprite, px, tex, color, scale * sprite.BorderScale);
                return;
            case ImageType.Tiled when sprite is not null:
                var tiled = src with { Width = px.Width / scale, Height = px.Height / scale };
                Raylib.DrawTexturePro(tex, tiled, px, Vector2.Zero, 0f, color);
                return;
        }
        if (sprite is null) Raylib.DrawRectangleRec(px, color);
        else Raylib.DrawTexturePro(tex, src, Fit(image, px), Vector2.Zero, 0f, color);
    }

    static Rectangle Fit(Image image, Rectangle px)
    {
        var r = image.DrawRect(new Rect2(px.X, px.Y, px.Width, px.Height));
        return new Rectangle(r.X, r.Y, r.Width, r.Height);
    }

    static void DrawLinear(Image image, Rectangle px, RTexture tex, Rectangle src, RColor color)
    {
        // The fill is computed with y up; flipping inside the pixel rectangle maps it to y down.
        var (area, uv) = image.LinearFill(new Rect2(0f, 0f, px.Width, px.Height));
        var dest = new Rectangle(px.X + area.X, px.Y + px.Height - area.YMax, area.Width, area.Height);
        if (image.Sprite is null)
        {
            Raylib.DrawRectangleRec(dest, color);
            return;
        }
        var part = new Rectangle(src.X + uv.X * src.Width, src.Y + (1f - uv.YMax) * src.Height, uv.Width * src.Width, uv.Height * src.Height);
        Raylib.DrawTexturePro(tex, part, dest, Vector2.Zero, 0f, color);
    }

    static void DrawRadial(Image image, Rectangle px, RColor color)
    {
        var (start, sweep) = image.RadialFill();
        if (sweep == 0f) return;
        var c = new Vector2(px.X + px.Width * 0.5f, px.Y + px.Height * 0.5f);
        int steps = Math.Max(4, (int)(MathF.Abs(sweep) / 6f));
        var prev = Edge(px, c, start);
        for (int i = 1; i <= steps; i++)
        {
            var next = Edge(px, c, start + sweep * i / steps);
            // Raylib wants counter-clockwise corners on screen (y down).
            if (sweep < 0f) Raylib.DrawTriangle(c, prev, next, color);
            else Raylib.DrawTriangle(c, next, prev, color);
            prev = next;
        }
    }

    /// <summary>Where a ray from the centre at an angle (degrees, counter-clockwise with y up) leaves the rectangle.</summary>
    static Vector2 Edge(Rectangle px, Vector2 c, float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(a), -MathF.Sin(a));
        float hx = px.Width * 0.5f, hy = px.Height * 0.5f;
        float t = MathF.Min(MathF.Abs(d.X) < 1e-6f ? float.MaxValue : hx / MathF.Abs(d.X), MathF.Abs(d.Y) < 1e-6f ? float.MaxValue : hy / MathF.Abs(d.Y));
        return c + d * t;
    }

    static void DrawSliced(Sprite sprite, Rectangle px, RTexture tex, RColor color, float scale)
    {
        var p = sprite.Pixels;
        var b = sprite.Border; // left, bottom, right, top in texture pixels
        Span<float> sx = [p.X, p.X + b.X, p.XMax - b.Z, p.XMax];
        Span<float> sy = [p.Y, p.Y + b.W, p.YMax - b.Y, p.YMax];
        // Borders shrink together when the rectangle is smaller than both borders.
        float k = MathF.Min(1f, MathF.Min(px.Width / MathF.Max(1f, (b.X + b.Z) * scale), px.Height / MathF.Max(1f, (b.Y + b.W) * scale)));
        Span<float> dx = [px.X, px.X + b.X * scale * k, px.X + px.Width - b.Z * scale * k, px.X + px.Width];
        Span<float> dy = [px.Y, px.Y + b.W * scale * k, px.Y + px.Height - b.Y * scale * k, px.Y + px.Height];
        for (int y = 0; y < 3; y++)
            for (int x = 0; x < 3; x++)
            {
                var src = new Rectangle(sx[x], sy[y], sx[x + 1] - sx[x], sy[y + 1] - sy[y]);
                var dst = new Rectangle(dx[x], dy[y], dx[x + 1] - dx[x], dy[y + 1] - dy[y]);
                if (dst.Width > 0f && dst.Height > 0f) Raylib.DrawTexturePro(tex, src, dst, Vector2.Zero, 0f, color);
            }
    }

    void DrawText(Canvas canvas, Engine.Text text, Rect2 rect, float alpha)
    {
        var glyphs = text.Glyphs;
        if (glyphs.Count == 0) return;
        float scale = canvas.ScaleFactor;
        int pixels = Math.Max(1, (int)MathF.Round(text.ResolvedSize * scale));
        var tint = text.Tint;
        for (int i = 0; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            var pen = canvas.CanvasToScreen(new Vector2(rect.X + g.X, rect.Y + g.Baseline));
            var c = g.Color * tint;
            var colour = Rgba(c with { A = c.A * alpha });
            // A link's spaces are underlined too, so its words read as one link.
            if (g.Link >= 0) Underline(text, g, pen, pixels, colour);
            if (g.Codepoint == ' ') continue;
            var e = atlas.Get(g.Codepoint, g.Bold, pixels);
            if (e.Source.Width <= 0f) continue;
            // Whole pixels keep the rasterised glyph crisp.
            var dest = new Rectangle(MathF.Round(pen.X + e.Left), MathF.Round(height - pen.Y + e.Top), e.Source.Width, e.Source.Height);
            Raylib.DrawTexturePro(atlas.Texture, e.Source, dest, Vector2.Zero, 0f, colour);
        }
    }

    /// <summary>A line under a linked glyph, a tenth of the size below its baseline and at least a pixel thick.</summary>
    void Underline(Engine.Text text, TextGlyph g, Vector2 pen, int pixels, RColor colour)
    {
        float advance = Engine.Text.Measurer.Advance(g.Codepoint, text.ResolvedSize, g.Bold) * pixels / MathF.Max(0.5f, text.ResolvedSize);
        float thick = MathF.Max(1f, MathF.Round(pixels / 16f));
        Raylib.DrawRectangleRec(new Rectangle(MathF.Round(pen.X), MathF.Round(height - pen.Y + pixels * 0.1f), MathF.Ceiling(advance), thick), colour);
    }

    static RColor Rgba(Engine.Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new RColor(r, g, b, a);
    }

    public void Dispose()
    {
        textures.Dispose();
        atlas.Dispose();
        fonts.Dispose();
    }
}

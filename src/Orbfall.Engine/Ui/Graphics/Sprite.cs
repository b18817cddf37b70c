namespace Orbfall.Engine;

/// <summary>A part of a texture to draw in images, with an optional nine-slice border.</summary>
public sealed class Sprite
{
    public Sprite(Texture texture, Rect2? pixels = null, Vector4 border = default)
    {
        Texture = texture;
        Pixels = pixels ?? new Rect2(0, 0, texture.Width, texture.Height);
        Border = border;
    }

    public Texture Texture { get; }

    /// <summary>The part of the texture, in texture pixels, with y down from the top row as stored.</summary>
    public Rect2 Pixels { get; }

    /// <summary>Nine-slice border in texture pixels: left, bottom, right, top. Zero for a plain picture.</summary>
    public Vector4 Border { get; }

    /// <summary>Canvas units per texture pixel of the border when drawn sliced.</summary>
    public float BorderScale { get; set; } = 1f;

    public bool HasBorder => Border != Vector4.Zero;

    public float Aspect => Pixels.Height <= 0f ? 1f : Pixels.Width / Pixels.Height;
}

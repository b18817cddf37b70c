namespace Orbfall.Desktop.Rendering;

/// <summary>
/// The one place where the engine's left-handed, row-vector maths meets the graphics library's column-vector matrices
/// and clip depth of -1..1. Winding is reversed when meshes are uploaded, so front faces stay front faces.
/// </summary>
static class GlSpace
{
    /// <summary>The library's matrix for an engine matrix: the same transform, written the other way round.</summary>
    public static Matrix4x4 ToGl(Matrix4x4 rowVector) => Matrix4x4.Transpose(rowVector);

    /// <summary>Perspective from left-handed view space (+z ahead) to clip depth -1..1, row-vector form.</summary>
    public static Matrix4x4 Perspective(float fovDegrees, float aspect, float near, float far)
    {
        float f = 1f / MathF.Tan(fovDegrees * 0.5f * Maths.Deg2Rad);
        return new Matrix4x4(
            f / aspect, 0, 0, 0,
            0, f, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2f * far * near / (far - near), 0);
    }

    /// <summary>A box of view space (+z ahead) to clip depth -1..1, row-vector form.</summary>
    public static Matrix4x4 Orthographic(float width, float height, float near, float far) => new(
        2f / width, 0, 0, 0,
        0, 2f / height, 0, 0,
        0, 0, 2f / (far - near), 0,
        0, 0, -(far + near) / (far - near), 1);

    public static Matrix4x4 Projection(Camera c) => Perspective(c.FieldOfView, c.Aspect, c.NearClip, c.FarClip);
}

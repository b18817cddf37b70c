/*
 * Makes the matrices that MeshBuilder.Part takes as its placement. Points are row vectors, so the
 * leftmost factor acts first, and a nested Part applies its own placement before its parent's.
 */
namespace Orbfall.Content;

/// <summary>Placements for mesh parts: scale first, then the Euler rotation (degrees, Z, X, Y), then the offset.</summary>
public static class Place
{
    public static Matrix4x4 At(float x, float y, float z) => Matrix4x4.CreateTranslation(x, y, z);

    public static Matrix4x4 At(Vector3 position) => Matrix4x4.CreateTranslation(position);

    public static Matrix4x4 At(Vector3 position, Vector3 euler) =>
        Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler)) * Matrix4x4.CreateTranslation(position);

    /// <summary>
    /// An odd number of negative scale factors makes the determinant negative, which has Part
    /// reverse the face winding.
    /// </summary>
    public static Matrix4x4 At(Vector3 position, Vector3 euler, Vector3 scale) =>
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler)) * Matrix4x4.CreateTranslation(position);

    public static Matrix4x4 Turn(float x, float y, float z) => Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z));

    public static Matrix4x4 Scale(float x, float y, float z) => Matrix4x4.CreateScale(x, y, z);
}

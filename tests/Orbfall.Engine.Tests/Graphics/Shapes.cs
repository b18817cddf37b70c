namespace Orbfall.Engine.Tests;

/// <summary>Small meshes for graphics tests.</summary>
static class Shapes
{
    /// <summary>A unit cube centred on the origin (8 shared corners, 12 triangles).</summary>
    public static Mesh Cube()
    {
        var v = new Vector3[8];
        for (int i = 0; i < 8; i++) v[i] = new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f);
        int[] t = [0, 2, 3, 0, 3, 1, 4, 5, 7, 4, 7, 6, 0, 1, 5, 0, 5, 4, 2, 6, 7, 2, 7, 3, 0, 4, 6, 0, 6, 2, 1, 3, 7, 1, 7, 5];
        var m = new Mesh("Cube");
        m.Set(v, t);
        return m;
    }
}

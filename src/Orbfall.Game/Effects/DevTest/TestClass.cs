namespace Orbfall.Game;

/// <summary>A plain record of assorted field kinds, for trying out how objects are stored and shown.</summary>
public sealed class TestClass
{
    public string myString = "";
    public Entity? go;
    public string go_id = "";
    public Vector3 somePosition;
    public Color color;
    public int[] myArray = [2, 43, 12];
}

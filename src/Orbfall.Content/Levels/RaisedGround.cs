namespace Orbfall.Content;

/// <summary>A raised, flat-topped block of walkable ground between two opposite corners (top at max.Y), its top and side paint and its layer.</summary>
public sealed record RaisedGround(string Name, Vector3 Min, Vector3 Max, Color Top, Color Side, int Layer = Layers.Stone)
{
    public void Place(Entity level) => LevelKit.Terrace(level, Name, Min, Max, Top, Side, Paints.VertexPaint).Layer = Layer;
}

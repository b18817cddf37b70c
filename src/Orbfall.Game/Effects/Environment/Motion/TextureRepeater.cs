namespace Orbfall.Game;

/// <summary>Tiles an object's texture by its size, one repeat every <see cref="value"/> metres, and scrolls it like <see cref="TextureMover"/>.</summary>
public sealed class TextureRepeater : Component
{
    /// <summary>Metres of one repeat; 0 keeps the material's tiling.</summary>
    public float value = 4f;

    public float speedX, speedY;
    public Vector2 TS, SS, TSnext;
    public float newX, newY;
    public Material? Mat;

    protected override void OnStart()
    {
        Mat = Entity.Get<Renderer>()?.Material;
        TS = TextureOffset.Read(Mat);
        SS = TextureOffset.ReadTiling(Mat);
        if (value == 0f || Mat is null) return;
        var scale = Entity.LocalScale;
        SS = new Vector2(scale.X / value, scale.Z / value);
        Mat.SetFloat(TextureOffset.TilingX, SS.X);
        Mat.SetFloat(TextureOffset.TilingY, SS.Y);
    }

    protected override void OnUpdate()
    {
        if (speedX == 0f && speedY == 0f) return;
        TS = TextureOffset.Step(Mat, TS, new Vector2(speedX, speedY), out TSnext);
        (newX, newY) = (TS.X, TS.Y);
    }
}

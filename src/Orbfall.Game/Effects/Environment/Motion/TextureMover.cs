namespace Orbfall.Game;

/// <summary>Scrolls an object's texture: water, conveyor belts, flowing slime.</summary>
public sealed class TextureMover : Component
{
    /// <summary>Texture widths a second.</summary>
    public float speedX, speedY;

    public Vector2 TS, TSnext;
    public float newX, newY;
    public Material? Mat;

    protected override void OnStart()
    {
        Mat = Entity.Get<Renderer>()?.Material;
        TS = TextureOffset.Read(Mat);
    }

    protected override void OnUpdate()
    {
        if (speedX == 0f && speedY == 0f) return;
        TS = TextureOffset.Step(Mat, TS, new Vector2(speedX, speedY), out TSnext);
        (newX, newY) = (TS.X, TS.Y);
    }
}

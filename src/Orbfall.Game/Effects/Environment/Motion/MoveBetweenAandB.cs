namespace Orbfall.Game;

/// <summary>Swings an object back and forth between two points, one way in 1 / speed seconds.</summary>
public sealed class MoveBetweenAandB : Component
{
    public Entity? pos1Transform, pos2Transform;
    public float speed = 1f;
    public Vector3 pos1, pos2;

    protected override void OnStart()
    {
        pos1 = pos1Transform?.Position ?? Entity.Position;
        pos2 = pos2Transform?.Position ?? Entity.Position;
    }

    protected override void OnUpdate() => Entity.Position = Vectors.Lerp(pos1, pos2, Maths.PingPong(Time.Now * speed, 1f));
}

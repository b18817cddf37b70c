namespace Orbfall.Game;

/// <summary>An empty behaviour kept for trying out stream compression on an object.</summary>
public sealed class TestCompression : Component
{
    protected override void OnStart() { }

    protected override void OnUpdate() { }
}

namespace Orbfall.Game;

#pragma warning disable CS8981, IDE1006 // The lower-case name is the behaviour's own.
/// <summary>An empty behaviour for trying out the callbacks of an object in a scene.</summary>
public sealed class test : Component
#pragma warning restore CS8981, IDE1006
{
    protected override void OnStart() { }

    protected override void OnUpdate() { }
}

namespace Orbfall.Game;

/// <summary>Hides its object before the first frame: helpers that are only needed while a scene is put together.</summary>
public sealed class DisableOnStart : Component
{
    protected override void OnStart() => Entity.SetActive(false);
}

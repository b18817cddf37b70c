namespace Orbfall.Services.Tests.Multiplayer;

/// <summary>Placed in the test level: notes the level's build and its first frame.</summary>
sealed class SceneMarker : Component
{
    bool seen;

    protected override void OnCreate() => Journal.Write($"scene {Scenes.Active.Name} built view={Entity.Get<NetworkView>()?.ViewId}");

    protected override void OnUpdate()
    {
        if (seen) return;
        seen = true;
        Journal.Write($"scene {Scenes.Active.Name} first frame");
    }
}

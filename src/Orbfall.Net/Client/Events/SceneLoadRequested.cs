namespace Orbfall.Net;

/// <summary>The master loaded a scene, a reload included; every other player should load it too.</summary>
public sealed record SceneLoadRequested(string Scene, int Sequence) : RelayEvent;

namespace Orbfall.Engine;

/// <summary>A scene as content declares it: a unique name and the function that builds its entities.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);

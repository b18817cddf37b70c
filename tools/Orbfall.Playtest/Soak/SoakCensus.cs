using Orbfall.Game;

namespace Orbfall.Playtest;

/// <summary>What is alive in the game at a moment, counted: the first place to look when the heap grows.</summary>
public static class SoakCensus
{
    public static string Take()
    {
        int entities = 0, scenes = 0;
        foreach (var scene in Scenes.LoadedScenes)
        {
            scenes++;
            foreach (var root in scene.Roots) entities += Count(root);
        }
        return $"{scenes} scenes, {entities} entities, {Canvas.All.Count} canvases, {CharacterStats.searhableCharacters.Count} actors";
    }

    static int Count(Entity e)
    {
        int n = 1;
        foreach (var child in e.Children) n += Count(child);
        return n;
    }
}

namespace Orbfall.Game;

/// <summary>Lookups of the scene list, whose index is a scene's id in room properties and missions.</summary>
public sealed partial class SceneLoader
{
    public static SceneData? GetSceneData(int sceneId) => Instance.GetSceneDataInstance(sceneId);

    /// <summary>The entry at an index held as text (the room property "map"); unreadable text counts as 0.</summary>
    public static SceneData? GetSceneData(string? stringId) => Instance.GetSceneDataInstance(GameUtilities.ParseInt(stringId));

    /// <summary>The entry's index as decimal text, "0" when it is not in the list.</summary>
    public static string GetSceneId(SceneData? data) => Instance.GetSceneIdInstance(data);

    /// <summary>The translated title at an index held as text, none outside the list.</summary>
    public static string? GetSceneTitle(string? stringId) => Instance.GetSceneTitleInstance(GameUtilities.ParseInt(stringId));

    public SceneData? GetSceneDataInstance(int sceneId) => sceneId >= 0 && sceneId < sceneData.Count ? sceneData[sceneId] : null;

    public string GetSceneIdInstance(SceneData? data)
    {
        int i = data is null ? -1 : sceneData.IndexOf(data);
        return i < 0 ? "0" : i.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public string? GetSceneTitleInstance(int sceneId) =>
        sceneId >= 0 && sceneId < translatedSceneNames.Count ? translatedSceneNames[sceneId] : null;

    /// <summary>The entry of a scene name, else the first entry.</summary>
    public SceneData? GetSceneDataByName(string sceneName) =>
        sceneData.Find(s => s.sceneName == sceneName) ?? (sceneData.Count > 0 ? sceneData[0] : null);
}

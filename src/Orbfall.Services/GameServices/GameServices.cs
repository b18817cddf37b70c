namespace Orbfall.Services;

/// <summary>The game services in use: the profile folder unless a test or tool puts another in its place.</summary>
public static class GameServices
{
    static IGameServices? current;

    static GameServices() => Runtime.OnReset(static () => current = null);

    public static IGameServices Current
    {
        get => current ??= new ProfileFolderServices();
        set => current = value;
    }
}

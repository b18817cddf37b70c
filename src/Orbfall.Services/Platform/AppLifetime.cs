namespace Orbfall.Services;

/// <summary>The game's wish to quit; the desktop closes its window when asked, a headless run only remembers it.</summary>
public static class AppLifetime
{
    static AppLifetime() => Runtime.OnReset(static () =>
    {
        QuitRequested = null;
        QuitAsked = false;
    });

    public static event Action? QuitRequested;

    public static bool QuitAsked { get; private set; }

    public static void Quit()
    {
        QuitAsked = true;
        QuitRequested?.Invoke();
    }
}

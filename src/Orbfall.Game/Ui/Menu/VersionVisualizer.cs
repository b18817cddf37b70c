using System.Reflection;

namespace Orbfall.Game;

/// <summary>Shows the game's version, "v." and the build's version, in the text on its object.</summary>
public sealed class VersionVisualizer : Component
{
    public Text? versionText;

    public static string Version =>
        typeof(VersionVisualizer).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0]
        ?? typeof(VersionVisualizer).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";

    protected override void OnStart()
    {
        versionText = Entity.Get<Text>();
        versionText?.Value = "v." + Version;
    }
}

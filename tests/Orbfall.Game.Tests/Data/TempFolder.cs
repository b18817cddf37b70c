namespace Orbfall.Game.Tests.Data;

/// <summary>Fresh folders under the system's temporary directory, one per use.</summary>
static class TempFolder
{
    public static string Make(string what)
    {
        string path = Path.Combine(Path.GetTempPath(), "orbfall-tests", what + "-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(path);
        return path;
    }
}

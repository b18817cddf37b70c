namespace Orbfall.Desktop.Tests;

/// <summary>Finds the checkout the tests run from, for files they write beside the build's own output.</summary>
static class Repository
{
    public static string Root { get; } = Find();

    static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Orbfall.slnx"))) return dir.FullName;
        return AppContext.BaseDirectory;
    }
}

using Raylib_cs;

namespace Orbfall.Desktop.Host;

/// <summary>Saves the picture of a given frame as a PNG and stops the host; added last, it sees every layer's drawing.</summary>
public sealed class ScreenshotLayer(DesktopHost host, string file, int frame) : IHostLayer
{
    int drawn;

    public void Draw()
    {
        if (++drawn < frame) return;
        Save(file);
        host.Stop();
    }

    /// <summary>Saves the window's picture as drawn so far this frame.</summary>
    public static void Save(string file)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(file));
        if (dir is not null) Directory.CreateDirectory(dir);
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, file)) throw new IOException($"The screenshot could not be written to '{file}': check that the folder is writable.");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose() { }
}

namespace Orbfall.Engine;

/// <summary>
/// Writes the preference file on a worker thread, newest text wins. Each write goes to a temporary file that is
/// flushed to disk, the current file becomes the last good copy, and the temporary file takes its place by a rename,
/// so the file on disk is always one whole save.
/// </summary>
sealed class PreferenceWriter
{
    readonly string path;
    readonly string backup;
    readonly string temporary;
    readonly object gate = new();
    string? pending;
    Task worker = Task.CompletedTask;
    bool failing;

    public PreferenceWriter(string path)
    {
        this.path = path;
        backup = path + ".bak";
        temporary = path + ".tmp";
    }

    /// <summary>Loads the file, or the last good copy when the file is missing or unreadable.</summary>
    public Dictionary<string, PreferenceValue> Load()
    {
        if (TryRead(path, out var map)) return map;
        if (File.Exists(path))
        {
            string aside = $"{path}.unreadable-{DateTime.UtcNow:yyyyMMddHHmmss}";
            try
            {
                File.Move(path, aside, overwrite: true);
                Log.Warning($"The preference file could not be read and was moved to '{aside}'; the last good copy is used.");
            }
            catch (IOException e)
            {
                Log.Warning($"The preference file could not be read or moved aside ({e.Message}); the last good copy is used.");
            }
        }
        if (TryRead(backup, out map)) return map;
        return [];
    }

    public void Queue(string text)
    {
        lock (gate)
        {
            bool idle = pending is null && worker.IsCompleted;
            pending = text;
            if (idle) worker = Task.Run(Drain);
        }
    }

    public void Flush()
    {
        Task w;
        lock (gate) w = worker;
        try
        {
            w.Wait();
        }
        catch (AggregateException)
        {
            // A failed write has already been reported; the old file is intact.
        }
        string? left;
        lock (gate) left = pending;
        if (left is not null) Drain();
    }

    void Drain()
    {
        while (true)
        {
            string? text;
            lock (gate)
            {
                text = pending;
                pending = null;
            }
            if (text is null) return;
            Write(text);
        }
    }

    void Write(string text)
    {
        try
        {
            using (var f = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                var bytes = System.Text.Encoding.UTF8.GetBytes(text);
                f.Write(bytes);
                f.Flush(flushToDisk: true);
            }
            KeepLastGoodCopy();
            File.Move(temporary, path, overwrite: true);
            if (failing) Log.Info("Preferences are being saved again.");
            failing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!failing)
            {
                Log.Error($"Preferences could not be saved to '{path}' ({e.Message}). The previous file is kept; free some disk space or make the data directory writable.");
            }
            failing = true;
            try
            {
                File.Delete(temporary);
            }
            catch (Exception)
            {
                // Nothing more can be done on a disk that refuses writes.
            }
        }
    }

    /// <summary>
    /// Copies the current file to the last good copy through a file of its own and a rename, so a kill mid-copy
    /// leaves the old copy whole rather than half of the new one.
    /// </summary>
    void KeepLastGoodCopy()
    {
        if (!File.Exists(path)) return;
        string copying = backup + ".tmp";
        File.Copy(path, copying, overwrite: true);
        File.Move(copying, backup, overwrite: true);
    }

    static bool TryRead(string file, out Dictionary<string, PreferenceValue> map)
    {
        map = [];
        try
        {
            if (!File.Exists(file)) return false;
            map = Preferences.Parse(File.ReadAllText(file));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException
            or System.Text.Json.JsonException or InvalidOperationException or ArgumentException)
        {
            return false;
        }
    }
}

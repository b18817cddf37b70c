using System.Diagnostics;
using System.Text;

namespace Orbfall.Engine;

/// <summary>The engine's log: console and file sinks, with colour tags rendered for terminals or stripped.</summary>
public static class Log
{
    static readonly object Gate = new();
    static StreamWriter? file;

    /// <summary>Raised for every line, with its level and the text as written (tags included).</summary>
    public static event Action<LogLevel, string>? Logged;

    /// <summary>Whether lines go to standard error; tests switch this off and listen to <see cref="Logged"/>.</summary>
    public static bool ToConsole { get; set; } = true;

    /// <summary>
    /// Whether console lines carry terminal colours for their tags; off when standard error is not a terminal or
    /// NO_COLOR is set, and then the tags are stripped.
    /// </summary>
    public static bool ConsoleColours { get; set; } =
        !Console.IsErrorRedirected && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("NO_COLOR"));

    /// <summary>Lowest level written to the sinks.</summary>
    public static LogLevel Threshold { get; set; } = LogLevel.Info;

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Logs an exception with its stack as an error.</summary>
    public static void Exception(Exception e, string? where = null) =>
        Write(LogLevel.Error, (where is null ? "" : where + ": ") + e);

    /// <summary>Writes every line to a file as well, stripped of tags. Throws when the file cannot be made.</summary>
    public static void OpenFile(string path)
    {
        lock (Gate)
        {
            file?.Dispose();
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            file = new StreamWriter(path, append: false, Encoding.UTF8) { AutoFlush = true };
        }
    }

    public static void CloseFile()
    {
        lock (Gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    static void Write(LogLevel level, string text)
    {
        Logged?.Invoke(level, text);
        if (level < Threshold) return;
        lock (Gate)
        {
            string prefix = level switch { LogLevel.Warning => "warning: ", LogLevel.Error => "error: ", _ => "" };
            if (ToConsole)
            {
                string shown = ConsoleColours ? RichText.ToAnsi(text) : RichText.Strip(text);
                Console.Error.WriteLine(prefix + shown);
            }
            file?.WriteLine($"{DateTime.UtcNow:HH:mm:ss.fff} {prefix}{RichText.Strip(text)}");
        }
        if (level == LogLevel.Error && Debugger.IsAttached) Debugger.Break();
    }
}

using Raylib_cs;

namespace Orbfall.Desktop.Host;

/// <summary>Keeps the graphics library's own console lines to warnings and errors.</summary>
static class RaylibLog
{
    public static void Install() => Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
}

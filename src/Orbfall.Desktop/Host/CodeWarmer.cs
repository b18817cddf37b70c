using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orbfall.Desktop.Host;

/// <summary>
/// Compiles the game's code on a background thread while the first screens and levels load, so that the first shot
/// of a weapon or the first burst of an effect does not stall its frame while the runtime compiles what it calls.
/// Methods of generic types and generic methods wait for their first call, as they must.
/// </summary>
public static class CodeWarmer
{
    /// <summary>
    /// The assemblies whose code a match runs: content among them, since a template's builder runs at its first spawn,
    /// and the physics library, whose contact and sweep code first runs when a shot first strikes.
    /// </summary>
    static readonly string[] Game = ["Orbfall.Engine", "Orbfall.Game", "Orbfall.Content", "Orbfall.Services", "Orbfall.Net", "Jitter2", "LiteNetLib"];

    const BindingFlags Everything = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    static Thread? thread;

    /// <summary>Methods compiled so far.</summary>
    public static int Compiled { get; private set; }

    /// <summary>Whether the whole of the game's code has been compiled.</summary>
    public static bool Done { get; private set; }

    /// <summary>Starts compiling the game's code, and that of <paramref name="more"/> assemblies, on a thread of low priority; a second call does nothing.</summary>
    public static void Start(params string[] more)
    {
        if (thread is not null) return;
        string[] names = [.. Game, .. more];
        thread = new Thread(() => WarmAll(names)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Code warmer" };
        thread.Start();
    }

    /// <summary>Waits for the compiling to end, for measurements that want it finished first.</summary>
    public static void Wait() => thread?.Join();

    static void WarmAll(string[] names)
    {
        foreach (var name in names)
        {
            Assembly assembly;
            try
            {
                assembly = Assembly.Load(name);
            }
            catch (Exception e) when (e is FileNotFoundException or FileLoadException or BadImageFormatException)
            {
                continue;
            }
            foreach (var type in Types(assembly))
                if (!type.ContainsGenericParameters) Warm(type);
        }
        Done = true;
    }

    static Type[] Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return [.. e.Types.OfType<Type>()];
        }
    }

    static void Warm(Type type)
    {
        foreach (var method in type.GetMethods(Everything))
            if (!method.IsAbstract && !method.ContainsGenericParameters) Prepare(method.MethodHandle);
        foreach (var ctor in type.GetConstructors(Everything))
            if (!ctor.IsStatic) Prepare(ctor.MethodHandle);
    }

    static void Prepare(RuntimeMethodHandle handle)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(handle);
            Compiled++;
        }
        // A method the runtime will not compile ahead (an extern one, say) is compiled, or bound, at its first call.
        catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or InvalidOperationException or NotSupportedException)
        {
        }
    }
}

using System.Reflection;
using System.Runtime.Loader;

namespace Orbfall.TestKit;

/// <summary>
/// A second (third, ...) copy of the game in this process, for tests with several clients: the game keeps its state
/// in statics, so each copy loads its own Orbfall assemblies into a load context of its own. The test talks to a copy
/// through static methods named by type and method, with plain values (numbers, strings, arrays of them) in and out.
/// </summary>
public sealed class GameCopy : IDisposable
{
    readonly CopyContext context;
    readonly Type driver;

    public GameCopy(string name, int seed = 1)
    {
        Name = name;
        context = new CopyContext(name, AppContext.BaseDirectory);
        driver = Find(typeof(CopyDriver));
        Call(driver, nameof(CopyDriver.Start), seed);
    }

    public string Name { get; }

    /// <summary>Runs frames of the given length in this copy, and fails on an error it logged.</summary>
    public void Step(int frames = 1, float frameTime = 1f / 60f)
    {
        var errors = (string?)Call(driver, nameof(CopyDriver.Step), frames, frameTime);
        if (errors != null) throw new InvalidOperationException($"Unexpected error logged in {Name}:\n{errors}");
    }

    /// <summary>Calls a public or internal static method of this copy's version of <paramref name="type"/>.</summary>
    public object? Call(Type type, string method, params object?[] args)
    {
        var copied = Find(type);
        var found = copied.GetMethod(method, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
            ?? throw new MissingMethodException(copied.FullName, method);
        try
        {
            return found.Invoke(null, args);
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            throw new InvalidOperationException($"{Name}: {type.Name}.{method} failed: {e.InnerException.Message}", e.InnerException);
        }
    }

    Type Find(Type type)
    {
        var assembly = context.LoadFromAssemblyName(type.Assembly.GetName());
        return assembly.GetType(type.FullName!, throwOnError: true)!;
    }

    public void Dispose()
    {
        try
        {
            Call(driver, nameof(CopyDriver.Stop));
        }
        finally
        {
            context.Unload();
        }
    }

    /// <summary>Loads every Orbfall assembly afresh from the test's folder; everything else is shared.</summary>
    sealed class CopyContext(string name, string folder) : AssemblyLoadContext($"game copy {name}", isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName assemblyName)
        {
            if (assemblyName.Name == null || !assemblyName.Name.StartsWith("Orbfall.", StringComparison.Ordinal)) return null;
            var path = Path.Combine(folder, assemblyName.Name + ".dll");
            return File.Exists(path) ? LoadFromAssemblyPath(path) : null;
        }
    }
}

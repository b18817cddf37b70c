namespace Orbfall.Services;

/// <summary>A named call a view answers: the argument types it takes, who may send it, and the code that runs it.</summary>
sealed class CallHandler(CallSender rule, Type[] parameters, Action<IReadOnlyList<object?>> invoke)
{
    public CallSender Rule { get; } = rule;

    public Action<IReadOnlyList<object?>> Invoke { get; } = invoke;

    /// <summary>True when the values match the parameters one for one; a byte never stands in for an Int16.</summary>
    public bool Accepts(IReadOnlyList<object?> args)
    {
        if (args.Count != parameters.Length) return false;
        for (int i = 0; i < args.Count; i++)
        {
            var p = parameters[i];
            if (args[i] is null ? p.IsValueType : args[i]!.GetType() != p) return false;
        }
        return true;
    }

    public string Signature => string.Join(", ", parameters.Select(p => p.Name));
}

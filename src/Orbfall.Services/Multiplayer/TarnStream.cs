namespace Orbfall.Services;

/// <summary>One tick of a view's observed state: the controlling copy writes values in order, the others read them back
/// in the same order and with the same types.</summary>
public sealed class TarnStream
{
    readonly List<object?> written = new(16);
    IReadOnlyList<object?> reading = [];
    int next;

    public bool IsWriting { get; private set; }

    public bool IsReading => !IsWriting;

    /// <summary>Values written this tick, or still unread.</summary>
    public int Count => IsWriting ? written.Count : reading.Count - next;

    /// <summary>Set when a read found a value of another type or none at all; the rest of the tick is skipped.</summary>
    public bool Broken { get; private set; }

    internal IReadOnlyList<object?> Written => written;

    internal void BeginWrite()
    {
        IsWriting = true;
        Broken = false;
        written.Clear();
    }

    internal void BeginRead(IReadOnlyList<object?> values)
    {
        IsWriting = false;
        Broken = false;
        reading = values;
        next = 0;
    }

    /// <summary>Writes a value: bool, byte, Int16, Int32, float, double, Vector3, Quaternion, string, or an array of them.</summary>
    public void SendNext(object? value)
    {
        if (IsWriting) written.Add(value);
    }

    /// <summary>The next value as it was written, or null when none is left.</summary>
    public object? ReceiveNext()
    {
        if (IsWriting || next >= reading.Count)
        {
            Broken = true;
            return null;
        }
        return reading[next++];
    }

    /// <summary>The next value when it has type <typeparamref name="T"/>; otherwise the default, and the stream is broken.</summary>
    public T? ReceiveNext<T>()
    {
        var value = ReceiveNext();
        if (value is T typed) return typed;
        Broken = true;
        return default;
    }

    /// <summary>Writes the value on the controlling copy, or replaces it with the next one read on the others.</summary>
    public void Serialize<T>(ref T value) where T : struct
    {
        if (IsWriting) written.Add(value);
        else if (ReceiveNext() is T typed) value = typed;
        else Broken = true;
    }
}

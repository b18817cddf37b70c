namespace Orbfall.Engine;

/// <summary>A widget's event that carries its new value: a toggle's state, a slider's value, an input field's text.</summary>
public sealed class UiEvent<T> : UiListeners<Action<T>>
{
    /// <summary>Calls every listener; one that throws is logged and the rest still run.</summary>
    public void Invoke(T value)
    {
        foreach (var l in Listeners)
        {
            try
            {
                l(value);
            }
            catch (Exception e)
            {
                Report(e);
            }
        }
    }
}

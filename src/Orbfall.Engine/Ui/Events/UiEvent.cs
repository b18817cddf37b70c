namespace Orbfall.Engine;

/// <summary>A widget's event without a value, such as a button's click.</summary>
public sealed class UiEvent : UiListeners<Action>
{
    /// <summary>Calls every listener; one that throws is logged and the rest still run.</summary>
    public void Invoke()
    {
        foreach (var l in Listeners)
        {
            try
            {
                l();
            }
            catch (Exception e)
            {
                Report(e);
            }
        }
    }
}
